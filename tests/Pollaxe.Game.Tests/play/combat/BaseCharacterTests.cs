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

        target.TakeDamage(90);
        Assert.Equal("Dented", stages.Single(stage => stage.view.Active).view.Name);
        target.canTakeDamage = false;
        target.TakeDamage(10);
        Assert.False(target.isDead);
        target.TakeDamage(10, directDam: true);
        Assert.True(target.isDead);
    }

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
}
