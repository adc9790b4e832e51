/*
 * Checks what wingmen's skills do to the ship, to the squad and to enemies, and what is left once
 * a wingman goes. Quietly starts a game at a given rank with the ship's guns off, so that damage
 * comes from the wingmen. A test then joins a wingman, lets time run, often dismisses it early,
 * and reads either Figures or the skill object found through Of. Of works before the wingman has
 * joined, because the squad's skill controller holds the skills.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Play;
using Pollaxe.Play.Combat;
using Pollaxe.Player.Wingmen.Emitters;
using Pollaxe.Player.Wingmen.Skills;
using Pollaxe.Player.Wingmen.Skills.Attacks;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;
using Skill = Pollaxe.Hangar.TypeSkillMiniShip;

namespace Pollaxe.Tests.Player;

public sealed class SkillTests
{
    /// <summary>
    /// These serve both as wingman IDs for Join and as indices into the catalogue's miniShipData.
    /// </summary>
    const int Ember = 0, Rivet = 1, Lance = 6;

    /// <summary>The skills that come with an attack, and not with the arrival.</summary>
    static readonly Skill[] OfAttacks =
    [
        Skill.Lava, Skill.PlasmaField, Skill.MindBlow, Skill.ChainLighting, Skill.GoldenHands, Skill.EndlessKnights,
        Skill.Vantorix,
    ];

    static GameplayController Level => GameplayController.Instance;

    /// <summary>Every figure that a skill can raise.</summary>
    static float[] Figures =>
    [
        Level.percentIncreeScore, Level.percentIncreeCoin, Level.PercentIncreeASSquad, Context.firerate,
        game.Ship.VolleyDamage, .. game.Squad.lstMiniShipObj.Select(wingman => wingman.currentDamage),
    ];

    /// <summary>
    /// Takes the first wingman in the catalogue whose record lists the skill, and throws if there
    /// is none.
    /// </summary>
    static MiniShipModelData OwnerOf(Skill skill) =>
        WingmanTable.Catalogue.miniShipData.First(wingman => WingmanTable.SkillsOf(wingman.ID).Contains(skill));

    static T Of<T>(Skill skill) where T : SkillMSActiveInPlayer =>
        (T)game.Squad.skillMSController.MS_Skills[OwnerOf(skill).ID][skill];

    static void Quietly(Rank rank) => Playthrough.WithWingmen(rank).Roster.setShot(false);

    /// <summary>
    /// The dummy starts with 1000 health. Layer and tag are set after it is placed, since the tag
    /// decides whether a skill treats it as enemy, boss or gift.
    /// </summary>
    static BaseCharacter Target(string tag, float x = 0)
    {
        var dummy = Playthrough.PlaceDummy(new(x, 2));
        (dummy.SceneObject.Layer, dummy.SceneObject.Tag) = (Layers.Enemy, tag);
        return dummy;
    }

    /// <summary>
    /// The lengths must match as well, so both readings need the same number of wingmen in the
    /// squad's list.
    /// </summary>
    static void AssertNear(float[] expected, float[] actual) =>
        Assert.Equal(expected, actual, (a, b) => MathF.Abs(a - b) < 1e-4f);

    /// <summary>
    /// The column figure is an index into Figures: 0 is score, 1 coins, 2 the squad's attack speed,
    /// 4 the ship's volley and 5 the damage of the first wingman in the list.
    /// </summary>
    [Theory]
    [InlineData(Skill.Score, Rank.C, 0, 25)]
    [InlineData(Skill.QueenDuty, Rank.C, 0, 50)]
    [InlineData(Skill.TimeIsGold, Rank.C, 1, 25)]
    [InlineData(Skill.SpeedAura, Rank.C, 2, -20)]
    [InlineData(Skill.PowerAura, Rank.C, 4, 0.4f)]
    [InlineData(Skill.PowerUp, Rank.S, 5, 0.5f)]
    public void ABuffActsFromItsRankOnAndGoesWithItsWingman(Skill skill, Rank rank, int figure, float gain)
    {
        // One rank below the unlocking rank the gain must be nothing; at that rank it must be
        // complete.
        foreach (var (at, expected) in new[] { (rank - 1, 0), (rank, gain) })
        {
            Quietly(at);
            var wingman = game.Join(OwnerOf(skill).ID);
            // Read after the joining, so that the newcomer's own damage is in both readings, but
            // before the steps in which the buff is applied.
            var before = Figures;
            game.Step(2);
            Assert.Equal(expected, Figures[figure] - before[figure], tolerance: 1e-4f);

            wingman.ActiveLeave(isPop: true);
            AssertNear(before, Figures);
        }
    }

    [Theory]
    [InlineData(Rank.D)]
    [InlineData(Rank.C)]
    [InlineData(Rank.B)]
    [InlineData(Rank.S)]
    public void AnArrivalStartsTheSkillsOfItsRankAndNoOthers(Rank rank)
    {
        Quietly(rank);
        foreach (var record in WingmanTable.Catalogue.miniShipData)
        {
            var started = game.Join(record.ID).skillsActiveInPlayer.Where(skill => skill.isActive);
            var due = record.baseDataSkill.Where(skill => skill.rankUnlock <= rank).Select(skill => skill.typeSkill);

            // Attack skills are taken out of what is due, but only Lava out of what has started.
            // Another attack skill that was active on arrival would therefore fail the test.
            Assert.Equal(due.Except(OfAttacks), started.Select(skill => skill.typeSkill).Except([Skill.Lava]));
        }
    }

    [Fact]
    public void NothingRemainsOfWingmenThatWereReplacedOrOutlivedTheShip()
    {
        Quietly(Rank.S);
        // The wingmen's damages are the tail of Figures. They are cut off because their number can
        // change as wingmen join, and are later compared with the damage in their records.
        var before = Figures[..^game.Squad.lstMiniShipObj.Count];
        foreach (var record in WingmanTable.Catalogue.miniShipData)
        {
            // Rage starts at 40 damage, so 99 sets it off for a wingman that has it.
            game.Join(record.ID).PostEvent(EventID.TAKE_DAMAGE_ENEMY, 99f);
            game.Run(0.5f);
        }
        game.Roster.OnPlayerDead();
        game.Run(2).Roster.StartGame();
        // The squad has to empty by itself after the restart; ten more seconds then let the
        // remaining effects and bullets run out.
        game.Until(() => game.Squad.miniShipsActive is [], within: 30).Run(10);

        AssertNear([.. before, .. game.Squad.lstMiniShipObj.Select(wingman => wingman.data.CurrentDamage)], Figures);
        var skills = game.Squad.lstMiniShipObj.SelectMany(wingman => wingman.skillsActiveInPlayer);
        Assert.DoesNotContain(skills, skill => skill.isShooting);
        Assert.DoesNotContain(Level.parentPoolBulletNotTrelm.Children, bullet => bullet.Active);
    }

    [Fact]
    public void TheSpearGoesOutWithTheShipAlsoAfterItsWingmanHasLeft()
    {
        Quietly(Rank.B);
        // Fetched before Lance joins, as the beam belongs to the skill and not to the wingman.
        // That is also why it can stay lit after Lance has gone.
        var beam = Of<ElectronPiercedSkillMS>(Skill.ElectronPierced).passiveElectronPierced.ElectronPiercedObjet;
        var lance = game.Join(Lance);
        game.Step(2);
        lance.ActiveLeave(isPop: true);
        game.Step(2);
        Assert.True(beam.SceneObject.Active);

        game.Roster.OnPlayerDead();
        game.Step(2);
        Assert.False(beam.SceneObject.Active);
    }

    [Fact]
    public void ASpearCalledAgainBurnsItsFullTimeFromTheNewCall()
    {
        Quietly(Rank.B);
        var beam = Of<ElectronPiercedSkillMS>(Skill.ElectronPierced).passiveElectronPierced.ElectronPiercedObjet;
        var lance = game.Join(Lance);
        game.Run(1);
        lance.ActiveLeave(isPop: true);
        game.Run(1);
        game.Join(Lance);
        game.Until(() => beam.SceneObject.Active);

        // The beam burns for about 4 seconds and the first call was at least 2 seconds before the
        // second. Counted from the first call it would go out during this wait; counted from the
        // second it ends in the next one.
        game.Run(3);
        Assert.True(beam.SceneObject.Active);
        game.Run(1.5f);
        Assert.False(beam.SceneObject.Active);
    }

    [Fact]
    public void ABuffTakesBackOnlyWhatIsStillThere()
    {
        Quietly(Rank.C);
        var early = game.Call(Lance);
        var before = Figures;
        // Lance is dismissed before its buff has been applied, so leaving must subtract nothing.
        early.ActiveLeave(isPop: true);
        AssertNear(before, Figures);

        var lance = game.Run(3).Join(Lance);
        // Upgrade sets the ship's damage anew and Rivet comes after the buff was given, so neither
        // figure contains it. Lance's leaving must not lower them.
        game.Step(2).Ship.Upgrade(1);
        var late = game.Call(Rivet);
        var afterResets = (game.Ship.VolleyDamage, late.currentDamage);
        lance.ActiveLeave(isPop: true);

        Assert.Equal(afterResets, (game.Ship.VolleyDamage, late.currentDamage));
    }

    [Fact]
    public void RageIsEarnedByDamageAndOutlastsItsWingman()
    {
        Quietly(Rank.C);
        var (ember, calm) = (game.Join(Ember), game.Ship.VolleyDamage);
        ember.PostEvent(EventID.TAKE_DAMAGE_ENEMY, 39f);
        Assert.Equal(calm, game.Ship.VolleyDamage);

        // 39 + 1 reaches the threshold of 40. The volley then gains 1 for about 4 seconds,
        // although Ember leaves at once.
        ember.PostEvent(EventID.TAKE_DAMAGE_ENEMY, 1f);
        ember.ActiveLeave(isPop: true);
        Assert.Equal(calm + 1, game.Run(3.9f).Ship.VolleyDamage);
        // Damage reported for a wingman that has left must not renew the rage, which ends between
        // 3.9 and 4.1 seconds.
        ember.PostEvent(EventID.TAKE_DAMAGE_ENEMY, 99f);
        Assert.Equal(calm, game.Run(0.2f).Ship.VolleyDamage);
    }

    [Theory]
    [InlineData(Skill.GoldWings, 22, 2 * 2 + 2 * 0.7f / 0.5f)]
    [InlineData(Skill.MassiveMissile, 51, 3 + 0.9f / 0.7f)]
    [InlineData(Skill.LightingBalls, 8, 10 + 5 * 1 / 0.7f)]
    public void AVolleyIsFiredInFullEvenIfItsWingmanLeaves(Skill skill, int launches, float damage)
    {
        Quietly(Rank.B);
        var (wave, fired) = (Of<VolleySkill>(skill).Wave, 0);
        HashSet<BaseBulletNotTrelm> flying = [];
        game.Stepping += () =>
        {
            // Bullets come from a pool and are used again. One that has stopped is forgotten
            // first, so that its next flight counts as a new launch; Add returns true only on the
            // first step of a flight.
            flying.RemoveWhere(bullet => !bullet.isCanMove);
            fired += wave.poolBullet.Count(bullet => bullet.isCanMove && flying.Add(bullet));
        };

        var wingman = game.Join(OwnerOf(skill).ID);
        game.Step(2);
        wingman.ActiveLeave(isPop: true);
        game.Run(9);

        // The second value shows that no bullet is still in flight at the end.
        Assert.Equal((launches, 0), (fired, flying.Count));
        Assert.Equal(damage, wave.poolBullet[0].damage, tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(Skill.Inferno, 1.5f + 1.1f * 0.5f / 0.6f)]
    [InlineData(Skill.ElectronPierced, 3 + 1.1f * 1.2f * 1.4f / 0.6f)]
    public void ABeamBurnsForItsFourSecondsThoughItsWingmanLeaves(Skill skill, float tick)
    {
        Quietly(Rank.B);
        var wingman = game.Join(OwnerOf(skill).ID);
        game.Run(1);
        wingman.ActiveLeave(isPop: true);
        game.Run(2);
        // Placed about 3 seconds into the burn and in line with the ship, which carries the beam.
        // The target is thus hit only during the last second or so.
        var target = Target(TAG_ENEMY, game.Roster.SceneObject.Position.X);

        game.Run(1.1f);
        var left = target.currentHP;
        game.Run(2);

        Assert.Equal(tick, Of<BeamSkill>(skill).Damage, tolerance: 1e-3f);
        // The lost health is turned into ticks; the bounds admit four to nine whole ones. The two
        // seconds after that must add none.
        Assert.InRange((1000 - left) / tick, 3.5f, 9.5f);
        Assert.Equal(left, target.currentHP);
    }

    [Fact]
    public void PlasmaShieldsTheShipAndItsWaveSparesOnlyBossesAndGifts()
    {
        Quietly(Rank.B);
        // Without luck the plasma field stays off, as the last assertion confirms, so the damage
        // is that of the arrival skill alone.
        WingmanTable.Catalogue.miniShipData[Rivet].CurrentLuck = 0;
        var (enemy, boss, gift) = (Target(TAG_ENEMY), Target(TAG_ENEMYBOSS), Target(TAG_ENEMY_BONUS));

        var rivet = game.Join(Rivet);
        game.Step(2);
        rivet.ActiveLeave(isPop: true);
        Assert.False(game.Run(2).Roster.CanTakeDamage);

        // All three stand on the same spot: the enemy loses its 1000 health, the boss only 2 * 4 +
        // 2 = 10, and the gift none.
        Assert.Equal((true, 1000 - (2 * 4 + 2), 1000), (enemy.currentHP <= 0, boss.currentHP, gift.currentHP));
        Assert.False(Of<PlasmaField>(Skill.PlasmaField).PlasmaFieldObj.Active);
    }

    [Fact]
    public void ThePlasmaFieldRunsItsTimeAndThenCoolsDown()
    {
        Quietly(Rank.D);
        WingmanTable.Catalogue.miniShipData[Rivet].CurrentLuck = 100;
        var field = Of<PlasmaField>(Skill.PlasmaField).PlasmaFieldObj;
        game.Join(Rivet);
        game.Until(() => field.Active, within: 0.5f);

        // Added up, the field is up at 2.9 seconds, down at 3.1 and 7.9, and up again at 8.5: it
        // runs for about 3 seconds and rests for about 5.
        foreach (var (seconds, isUp) in new[] { (2.9f, true), (0.2f, false), (4.8f, false), (0.6f, true) })
        {
            game.Run(seconds);
            Assert.Equal(isUp, field.Active);
        }
    }
}
