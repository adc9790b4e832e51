/*
 * Checks damage, burns, stuns and the health bar of a BaseCharacter placed on a practice range.
 * Most tests run a step after adding the character and before hurting it. Two of them switch the
 * object off and on again to stand for death and reuse, and check that nothing timed carries over
 * into the next life.
 */
using Pollaxe.Play.Combat;

namespace Pollaxe.Tests.Play.Combat;

public class BaseCharacterTests
{
    [Fact]
    public void AHitAdvancesOneStageAndOnlyDirectDamagePassesProtection()
    {
        var game = Playthrough.AtRange();
        List<ViewData> stages = [new(new("Whole"), 50), new(new("Dented"), 20), new(new("Wrecked"))];
        var target = new SceneObject("Target", stages.Select(stage => stage.view)).EnterScene()
            .Add(new BaseCharacter { HP = 100, viewData = stages });
        game.Step();

        // 90 of 100 leaves 10, below both thresholds of 50 and 20, yet the view moves on by one
        // stage only. The last 10 then fall to direct damage.
        target.TakeDamage(90);
        Assert.Equal("Dented", stages.Single(stage => stage.view.Active).view.Name);
        target.canTakeDamage = false;
        target.TakeDamage(10);
        Assert.False(target.isDead);
        target.TakeDamage(10, directDam: true);
        Assert.True(target.isDead);
    }

    /// <summary>
    /// The last second of a burn does no harm, so a burn of 1 s never hurts while one of 3 s does.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(3f, true)]
    public void ABurnHurtsUntilASecondBeforeItsEnd(float seconds, bool hurts)
    {
        var game = Playthrough.AtRange();
        var target = Playthrough.PlaceDummy(default);
        game.Step();
        target.TakeDamageLava(5, perSeconds: 0.2f, seconds);
        game.Run(5);
        Assert.Equal(hurts, target.currentHP < target.MaxHP);
    }

    [Fact]
    public void A_stun_cut_short_by_death_leaves_nothing_to_the_next_life()
    {
        var game = Playthrough.AtRange();
        var foe = new SceneObject("Foe").EnterScene().Add(new Stunnable { HP = 10 });
        game.Step();
        foe.TakeDamageMindBlow(2);
        game.Run(0.5f);
        foe.SceneObject.Active = false;
        foe.SceneObject.Active = true;

        // The first stun had 1.5 s left. The new one must end after its own 2 s, with 0.2 s
        // allowed for it.
        foe.TakeDamageMindBlow(2);
        game.Run(2.2f);
        Assert.True(foe.canShoot);
    }

    [Fact]
    public void A_burn_cut_short_by_death_leaves_no_flames_to_the_next_life()
    {
        var game = Playthrough.AtRange();
        var foe = new SceneObject("Foe").EnterScene().Add(new BaseCharacter { HP = 10 });
        game.Step();
        foe.TakeDamageLava(0, 1, 3);
        game.Run(0.5f);
        foe.SceneObject.Active = false;
        foe.SceneObject.Active = true;

        // One tick takes off the whole of this burn's time, and its end puts the flames out.
        foe.TakeDamageLava(0, 1, 2.5f);
        game.Run(3);
        Assert.False(foe.lavaEffectObj!.Active);
    }

    /// <summary>
    /// No frame has run when the bar is set, and the fill must still have a width of 0 despite the
    /// value of 5.
    /// </summary>
    [Fact]
    public void A_bar_shown_before_the_first_frame_is_empty()
    {
        Playthrough.AtRange();
        var fill = new SpriteRenderer();
        var target = new SceneObject("Target", new SceneObject("Bar", new SpriteRenderer()), new SceneObject("Fill", fill))
            .EnterScene();
        var combatant = target.Add(new BaseCharacter { hpBar = target.Find("Bar")!.Require<SpriteRenderer>(), hpBarValue = fill });

        combatant.SetValueHPBar(5);
        Assert.Equal(0, fill.SceneObject.LocalScale.X);
    }

    sealed class Stunnable : BaseCharacter
    {
        protected override bool CanBeStunned => true;
    }
}
