/*
 * Plays signature attacks, and the rocks and wards that go with them, in a simulated game and
 * checks the scene after set spans of game time. Facing opens a fight with a finished design and
 * provokes one attack; other tests build a bare boss or barricade in an open ring and drive it
 * directly. Run, Step and Until move the game on between changes, so the order and length of those
 * calls are part of each case.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Signature;
using Pollaxe.Content.Bosses;

namespace Pollaxe.Tests.Bosses;

/// <summary>The attacks that only one boss has.</summary>
public class SignatureAttackTests
{
    /// <summary>
    /// FindIndex and First both take the first attack of type T, so the instance returned is the
    /// one provoked. A design without such an attack yields index -1, which goes to Provoke before
    /// First can throw.
    /// </summary>
    static (Playthrough Game, T Attack) Facing<T>(BossDesign design)
    {
        var game = Playthrough.Meeting(design);
        var attacks = ((BaseBossFSM)game.Boss).listActionAttackState;
        game.Provoke(design, attacks.FindIndex(attack => attack is T));
        return (game, attacks.OfType<T>().First());
    }

    [Fact]
    public void A_walled_entrance_without_a_path_waits_walls_the_view_in_and_is_over_at_the_origin()
    {
        var game = BossRing.Open();
        var (left, right) = (new SceneObject("Left"), new SceneObject("Right"));
        var borders = new SceneObject("Borders", left, right) { Active = false };
        var boss = BossRing.Bare();
        boss.appearState = new Boss15AppearState
        {
            tfBorderParent = borders,
            tfBorderLeft = left,
            tfBorderRight = right,
            movePath = new() { moveTime = 1 },
        };
        boss.Enter();

        // The checks bracket two moments on either side: the walls show between 2.9 and 3.1
        // seconds, and the boss can be hurt between 4.9 and 5.2.
        game.Run(2.9f);
        Assert.Equal((false, Vector3.Zero), (borders.ActiveInScene, boss.SceneObject.Position));
        game.Run(0.2f);
        Assert.True(borders.ActiveInScene);
        Assert.Equal(Camera.Current.ViewportToWorld(Vector2.One).X, right.Position.X, precision: 3);
        Assert.Equal(-right.Position.X, left.Position.X, precision: 3);
        game.Run(1.8f);
        Assert.False(boss.canTakeDamage);
        game.Run(0.3f);
        Assert.True(boss.canTakeDamage);
    }

    [Fact]
    public void The_ray_called_off_on_its_way_to_the_middle_never_lights_its_lasers_nor_turns_them()
    {
        var (game, attack) = Facing<Boss15AttackStateC>(Tempest.Design);
        var boss = (BaseBossFSM)game.Boss;
        // ToArray fixes the rotations now. A lazy Select would be read only in the last assertion
        // and would compare the lasers with themselves.
        var rest = attack.listReflectBeamGun.Select(laser => laser.tfGun.LocalRotation).ToArray();
        boss.BossMoveIdle(null, 0);
        game.Until(() => boss.fsm.currentState == boss.idleState, within: 10).Step();
        // Two units off to the side, the boss has a way to go to the middle, and half a second
        // later the attack is called off on that way.
        boss.SceneObject.Position = new(2, boss.SceneObject.Position.Y, 0);
        boss.CallActionAttack(boss.listActionAttackState.IndexOf(attack));
        game.Run(0.5f);

        boss.BossMoveIdle(null, 1000);
        game.Run(5);
        Assert.All(attack.listReflectBeamGun, laser => Assert.False(laser.gun.isShooting));
        Assert.Equal(rest, attack.listReflectBeamGun.Select(laser => laser.tfGun.LocalRotation));
    }

    [Fact]
    public void The_ray_s_bouncing_lasers_swing_smoothly_from_limit_to_limit()
    {
        var (game, attack) = Facing<Boss15AttackStateC>(Tempest.Design);
        var laser = attack.listReflectBeamGun[0].tfGun;
        // ToList plays the 400 frames once. Left lazy, Max, Min and Zip would each step the game
        // through another 400 and compare different swings.
        var angles = Enumerable.Range(0, 400).Select(_ =>
        {
            game.Step();
            return laser.Up.XY.Angle;
        }).ToList();

        Assert.InRange(angles.Max() - angles.Min(), 17, 19);
        Assert.All(angles.Zip(angles.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.5f, 0.5f));
    }

    [Fact]
    public void The_clock_s_fan_waits_for_twelve_and_has_its_holes()
    {
        var (game, attack) = Facing<Boss18LazeStateA>(Horologer.Design);
        // The last beam is spared from being a hole while others are left, so its lighting is a
        // sure sign that the fan burns.
        game.Until(() => attack.listLazeConfig[^1].isShooting).Run(0.5f);

        Assert.Equal(attack.numberHole, attack.listLazeConfig.Count(beam => !beam.isShooting));
        Assert.Equal(1, attack.dotAnim.SceneObject.Up.Y, precision: 3);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_fan_cut_short_by_a_new_phase_stays_dark_and_frees_the_hand(bool burning)
    {
        var (game, attack) = Facing<Boss18LazeStateA>(Horologer.Design);
        if (burning)
            game.Until(() => attack.listLazeConfig[^1].isShooting);

        // Without the wait above, the wound falls while the hand is still on its way; with it, the
        // beams are already lit. The hand must turn again in both cases.
        game.Wound(0.6f).Run(2.5f);

        Assert.True(attack.dotAnim.IsPlaying);
        Assert.DoesNotContain(attack.listLazeConfig, beam => beam.isShooting);
    }

    [Fact]
    public void Twin_fans_cut_short_as_the_arms_wind_up_never_burn()
    {
        var (game, attack) = Facing<Boss18LazeStateB>(Horologer.Design);
        // A stopped hand marks the stretch between the attack's start and its beams, which is
        // where the wound has to fall.
        game.Until(() => !attack.dotAnim.IsPlaying);

        game.Wound(0.3f).Run(3);

        Assert.True(attack.dotAnim.IsPlaying);
        Assert.DoesNotContain(attack.listLazeConfig.Concat(attack.listLazeConfig2), beam => beam.isShooting);
    }

    /// <summary>Which beams of a fan burn, in order, once the hand has come round.</summary>
    [Theory]
    [InlineData(5, 0, "11111")]
    [InlineData(2, 1, "01")]
    [InlineData(1, 1, "0")]
    [InlineData(3, 7, "000")]
    public void A_fan_has_its_holes_and_never_its_last_beam_for_one_while_others_are_left(
        int beams, int holes, string burning)
    {
        var game = BossRing.Open();
        // The hand comes round every 0.5 seconds, so the 0.6 seconds played after the attack is
        // called take in a whole turn, wherever the hand stood.
        var hand = new TweenAnimation((obj, seconds) => obj.RotateLocal(-360, seconds).Beyond360().Linear().Endless())
        { Duration = 0.5f };
        var fan = Enumerable.Range(0, beams).Select(_ => Armoury.Beam()).ToList();
        var attack = new Boss18LazeStateA
        {
            attackAnim = "attack",
            attackTime = 2,
            dotAnim = hand,
            numberHole = holes,
            listLazeConfig = fan,
        };
        var boss = BossRing.Bare(attack).Enter();
        boss.SceneObject.With([new SceneObject("Hand", hand), .. fan.Select(beam => beam.SceneObject)]);
        game.Run(2.5f);
        boss.CallActionAttack(0);

        game.Run(0.6f);

        // With two beams and one hole only the first can go dark, hence "01"; a single beam has no
        // other to spare it, hence "0". Seven holes for three beams darken all three, and the
        // attack's own numberHole comes down to 3.
        Assert.Equal(burning, string.Concat(fan.Select(beam => beam.isShooting ? '1' : '0')));
        Assert.Equal(Math.Min(holes, beams), attack.numberHole);
    }

    [Fact]
    public void The_beetles_call_in_lasts_its_waits_and_not_a_frame_more()
    {
        var (game, attack) = Facing<Boss19RockAttackPhase1>(Scarab.Design);
        var boss = (BaseBossFSM)game.Boss;
        var frames = 0;
        // The cap of 600 frames ends the loop if the attack never does, and the count then fails
        // the check below. Ten obstacles, for example, would give (0.7 + 2 + 1) * 60 = 222 frames.
        for (; boss.fsm.currentState == attack && frames < 600; frames++)
            game.Step();
        Assert.Equal((0.7f + 0.2f * attack.listObstacle.Count + 1) * 60, frames, 1f);
    }

    [Fact]
    public void The_beetle_calls_its_rocks_in_and_next_time_throws_half()
    {
        var (game, attack) = Facing<Boss19RockAttackPhase1>(Scarab.Design);
        var boss = (BaseBossFSM)game.Boss;
        game.Until(() => Held() == attack.listObstacle.Count, within: 10);

        boss.BossMoveIdle(null, 0);
        boss.CallActionAttack(0);
        game.Run(1);

        Assert.Equal(attack.listObstacle.Count / 2, Held());

        // A rock in flight has no parent, so an active rock with one is held. Half is rounded
        // down: of seven rocks, three.
        int Held() => attack.listObstacle.Count(rock => rock.SceneObject is { Active: true, Parent: not null });
    }

    [Fact]
    public void A_rock_broken_on_its_way_in_takes_its_next_flight_whole()
    {
        var game = BossRing.Open();
        var rock = Barricades.Missile(0, 0, durability: 10);
        var slot = new SceneObject("Slot");
        rock.SceneObject.SetParent(slot);
        slot.EnterScene();
        game.Step();
        rock.Spawn(new(0, -3, 0));
        game.Run(0.5f);
        rock.TakeDamage(rock.durability);

        rock.Spawn(new(0, -6, 0));
        // A landing left over from the broken flight would give the rock its parent back early,
        // and the check for no parent would catch it.
        game.Run(0.7f);
        Assert.Null(rock.SceneObject.Parent);
        game.Run(1.5f);
        Assert.Equal(Vector3.Zero, rock.SceneObject.LocalPosition);
    }

    [Fact]
    public void The_beetle_s_ward_broken_as_it_burns_grows_back_without_flames()
    {
        var game = BossRing.Open();
        var ward = Barricades.Ward(0, 0, durability: 10);
        ward.SceneObject.EnterScene();
        ward.Spawn();
        game.Run(1);
        ward.TakeDamageLava(0.1f, 0.5f, 3);
        game.Run(0.2f);
        // Proves that the flames did burn, without which their absence after the regrowth would
        // say nothing.
        Assert.True(ward.lavaEffectObj!.ActiveInScene);

        ward.TakeDamage(ward.durability);
        ward.Spawn();
        game.Run(1);
        Assert.False(ward.lavaEffectObj.ActiveInScene);
    }

    [Fact]
    public void The_beetle_s_ward_broken_in_the_middle_of_a_flash_flashes_again_once_it_has_grown_back()
    {
        var game = BossRing.Open();
        var ward = Barricades.Ward(0, 0, durability: 10);
        ward.SceneObject.EnterScene();
        var look = ward.SceneObject.Require<Rig>();
        // The second life is the one under test: the first ends 0.1 seconds into a flash, and the
        // same hit must colour the ward again after it has respawned.
        for (var life = 0; life < 2; life++)
        {
            ward.Spawn();
            game.Run(1);
            ward.TakeDamage(1);
            game.Run(0.1f);
            Assert.NotEqual(Color.White, look.Color);
            ward.TakeDamage(ward.durability);
            Assert.False(ward.SceneObject.Active);
        }
    }
}
