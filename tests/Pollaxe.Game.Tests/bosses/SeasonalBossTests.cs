/*
 * Checks the seasonal bosses: the gourd, the hare with its gaze, lanterns and rockets, and the
 * serpent with its young, pearls and bombs. Whole fights start with Meeting, and Provoke then
 * forces the attack under test, while single pieces such as a snake nest or a pooled star are
 * built by hand in an open game. Many tests break something off in the middle, by a kill, by
 * switching an object off or by returning it to its pool, and then run on to see that no routine
 * left over from before still acts. Conditions that may hold for a moment only are sampled through
 * Stepping.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Seasonal.Halloween;
using Pollaxe.Bosses.Seasonal.MidAutumn;
using Pollaxe.Bosses.Seasonal.Snake;
using Pollaxe.Content.Bosses.Seasonal;
using Pollaxe.Play.Combat;

namespace Pollaxe.Tests.Bosses;

public class SeasonalBossTests
{
    /// <summary>
    /// Places in the hare's list of attacks, as Provoke takes them; a change in the order of that
    /// list must be matched here.
    /// </summary>
    const int GazeAttack = 1, LanternAttack = 3, RocketAttack = 6;

    [Fact]
    public void The_gourd_cannot_be_hit_for_seven_seconds()
    {
        // The two readings, at 6.8 and 7.2 seconds, lie on either side of the seven.
        var game = Playthrough.Meeting(Hollow.Design).Run(6.8f);
        var hull = game.Boss.SceneObject.Require<PolygonCollider>();
        Assert.False(hull.Enabled);
        game.Run(0.4f);
        Assert.True(hull.Enabled);
    }

    [Fact]
    public void A_piece_put_away_and_brought_out_again_plays_its_second_clip_whole()
    {
        var game = BossRing.Open();
        var rig = new Rig(new RigData("Piece").With(new Clip("gather", 1), new Clip("whirl", 2)));
        var piece = new SceneObject("Piece", rig,
            new DestroyCirclePumpkin { skeletonAnimation = rig, firstStateAnim = "gather", secondStateAnim = "whirl" })
            .EnterScene();
        // The first clip lasts 1 second, so the piece is half a second into the second when it is
        // put away.
        game.Run(1.5f);
        piece.Active = false;
        piece.Active = true;

        game.Run(1);
        Assert.True(piece.Active);
        Assert.Equal("whirl", rig.Tracks.Current(0)?.Name);
        // That makes 2.2 seconds since the return, past the 2 of the second clip. Had the piece
        // begun again with the first, it would need 3 and still be there.
        game.Run(1.2f);
        Assert.False(piece.Active);
    }

    [Fact]
    public void The_gaze_put_away_as_it_warns_stays_dark_when_it_comes_back()
    {
        var game = Playthrough.Meeting(Moonhare.Design).Provoke(Moonhare.Design, GazeAttack);
        var line = ((BossMidAutumnFesival)game.Boss).lineAutunm;
        game.Until(() => line.aleart.Active, within: 3);
        // Switching off and on in the same step leaves no time for anything to expire by itself:
        // what the warning had planned must be cancelled by the switch.
        line.SceneObject.Active = false;
        line.SceneObject.Active = true;

        game.Run(1);

        Assert.False(line.polygon.Enabled || line.bullet.Active || line.aleart.Active);
    }

    [Fact]
    public void Lanterns_are_warned_of_on_the_edges_of_the_view_and_wait_just_beyond_them()
    {
        var game = Playthrough.Meeting(Moonhare.Design).Provoke(Moonhare.Design, LanternAttack).Run(0.5f);
        var group = ((BossMidAutumnFesival)game.Boss).starGroup;
        var edge = group.ScreenSize;
        // Side mirrors one check to serve both edges: with an edge at 4, a left lantern at -5
        // gives -1 * -5 = 5, which is beyond it.
        foreach (var (signs, lanterns, side) in ((SceneObject[], SceneObject[], int)[])
            [(group.warlingLeft, group.starGroupFirst, -1), (group.warlingRight, group.starGroupSecond, 1)])
        {
            Assert.All(signs, sign => Assert.True(sign.Active && MathF.Abs(sign.Position.Y) < edge.Y));
            Assert.All(signs, sign => Assert.Equal(side * edge.X, sign.Position.X, 0.01f));
            Assert.All(lanterns, lantern => Assert.True(side * lantern.Position.X > edge.X));
        }
    }

    /// <summary>
    /// Half a second falls within the warning and two seconds after it. There are six lanterns in
    /// both cases, but random bullets are locked just in the second.
    /// </summary>
    [Theory, InlineData(0.5f), InlineData(2)]
    public void The_hare_is_free_again_once_its_last_lantern_is_shot(float after)
    {
        var game = Playthrough.Meeting(Moonhare.Design).Provoke(Moonhare.Design, LanternAttack).Run(after);
        var (boss, lanterns) = ((BossMidAutumnFesival)game.Boss, Scenes.FindAll<StarHealth>().ToArray());
        Assert.Equal((6, after > 1), (lanterns.Length, boss.LockRandomBullet));

        // The lanterns were copied to an array beforehand, so shooting them down cannot disturb
        // the list being walked.
        foreach (var lantern in lanterns)
            lantern.TakeDamage(lantern.Health);
        game.Run(0.6f);

        Assert.NotSame(boss.listActionAttackState[BossMidAutumnFesival.FillerAttack], boss.fsm.currentState);
        Assert.False(boss.LockRandomBullet);
    }

    [Fact]
    public void Lanterns_all_shot_in_their_warning_leave_the_hare_free_as_the_warning_ends()
    {
        var game = Playthrough.Meeting(Moonhare.Design).Provoke(Moonhare.Design, LanternAttack).Run(0.5f);
        var boss = (BossMidAutumnFesival)game.Boss;
        foreach (var lantern in Scenes.FindAll<StarHealth>().ToArray())
            lantern.TakeDamage(lantern.Health);
        boss.StopAllRoutines(); // no next attack comes to cut the warning short
        game.Run(1);
        Assert.False(boss.LockRandomBullet);
    }

    [Fact]
    public void Every_small_snake_of_a_brood_drops_away_though_its_nest_is_put_away()
    {
        var game = BossRing.Open();
        var young = new Template(() => new SceneObject("Young",
            new Rig(new RigData("Young").With(new Clip(SnakeSpawn.Hatch, 0.5f), new Clip(SnakeSpawn.Strike, 0.5f)))));
        var brood = new SceneObject("Brood");
        var nest = new SnakeSpawn { snake = young, parentBullet = brood };
        var holder = new SceneObject("Nest", nest);
        brood.SetParent(holder);
        holder.EnterScene();
        game.Step();

        nest.SpawnSnake();
        // The young hang below the nest, so they leave the scene with it. The check at the end
        // therefore reads each snake's own Active flag, which being under a hidden parent does not
        // clear.
        holder.Active = false;
        game.Run(8);
        Assert.DoesNotContain(brood.Children, snake => snake.Active);
    }

    [Fact]
    public void A_star_put_back_in_its_pool_as_it_fades_comes_out_again_whole()
    {
        var game = BossRing.Open();
        var template = new Template(() =>
        {
            var look = new SpriteRenderer(Content.Art.Armoury.Boulder);
            return new SceneObject("Star", look, new StarExplosion { sprite = look, explosionEffect = null! });
        });
        var star = SimplePool.Spawn(template);
        star.Require<SpriteRenderer>().Fade(0, 0.5f);
        // The star goes back a fifth of the way through its fade, with 0.4 seconds of it still to
        // run.
        game.Run(0.1f);

        SimplePool.Despawn(star);
        // The pool must hand out the same object, or the check would look at a new star. A fade
        // left running would have brought its alpha to 0 within the second that follows.
        Assert.Same(star, SimplePool.Spawn(template));
        game.Run(1);
        Assert.Equal((true, 1f), (star.Active, star.Require<SpriteRenderer>().Color.A));
    }

    [Fact]
    public void A_lantern_shot_down_as_it_fires_is_ready_to_fire_again_next_time()
    {
        var game = Playthrough.Meeting(Moonhare.Design).Provoke(Moonhare.Design, LanternAttack).Run(2);
        // Not every lantern need carry a gun, so the first that does is taken.
        var lantern = Scenes.FindAll<StarHealth>().First(lantern => lantern.shootBullet is not null);
        lantern.shootBullet!.Shoot();
        game.Step();
        lantern.TakeDamage(lantern.Health);
        game.Step();
        Assert.False(lantern.shootBullet.isShooting);
    }

    [Fact]
    public void A_lantern_fires_only_while_it_flares()
    {
        var game = Playthrough.Meeting(Moonhare.Design).Provoke(Moonhare.Design, LanternAttack).Run(1.5f);
        var lanterns = Scenes.FindAll<StarHealth>().Where(lantern => lantern.shootBullet is not null).ToArray();
        var (shots, unwarned) = (0, 0);
        // Forty seconds at sixty frames each. The lanterns are gathered once before the loop, and
        // each frame in which one shoots is compared with the clip it is playing at that moment.
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            game.Step();
            foreach (var lantern in lanterns.Where(lantern => lantern.shootBullet!.isShooting))
            {
                shots++;
                if (lantern._animation.Tracks.Current(0)?.Name != lantern.attack)
                    unwarned++;
            }
        }
        // Without a single shot the count of unwarned ones would be zero for want of anything to
        // see.
        Assert.True(shots > 0);
        Assert.Equal(0, unwarned);
    }

    [Fact]
    public void A_barrage_calls_on_the_launchers_twenty_times_in_turn_the_first_at_once_and_the_next_goes_on_from_there()
    {
        var game = Playthrough.Meeting(Moonhare.Design);
        var (boss, called) = ((BossMidAutumnFesival)game.Boss, new List<int>());
        var launchers = boss.lanternShoot.Require<LanternShoot>().customShoot;

        // Each call draws the launcher's pace anew.
        var paces = launchers.Select(launcher => launcher.delayPerShoot).ToArray();
        // Records a call by the change it makes in a launcher's pace. It runs at each step, and by
        // hand after a direct call so that the call is noted before the next step. Two launchers
        // called between readings would be listed by index, not in order of calling.
        void NoteCalls()
        {
            foreach (var (index, launcher) in launchers.Index())
                if (launcher.delayPerShoot != paces[index])
                    (paces[index], called) = (launcher.delayPerShoot, [.. called, index]);
        }
        game.Stepping += NoteCalls;

        game.Provoke(Moonhare.Design, RocketAttack);
        NoteCalls();
        Assert.Single(called);
        game.Run(1).Until(() => !boss.isLockToShootLantern, within: 30);
        Assert.All(launchers, launcher => Assert.False(launcher.isShooting));
        boss.lanternShoot.Require<LanternShoot>().Shoot();
        NoteCalls();
        // One more than a full barrage: the second has made its first call at once, before any
        // time has passed.
        Assert.Equal(LanternShoot.Rockets + 1, called.Count);
        game.Run(1).Until(() => !boss.isLockToShootLantern, within: 30);
        NoteCalls();

        // Twenty calls over three launchers end on index 1, since 19 % 3 is 1, so the second
        // barrage has to begin at 2. Starting again from 0 would break the sequence.
        Assert.Equal(Enumerable.Range(0, 2 * LanternShoot.Rockets).Select(call => call % 3), called);
    }

    [Fact]
    public void The_hare_killed_as_it_changes_form_stays_dead()
    {
        var game = Playthrough.Meeting(Moonhare.Design).Wound(0.5f).Run(2);
        var boss = (BossMidAutumnFesival)game.Boss;
        Assert.Same(boss.standState, boss.fsm.currentState);
        // The death falls inside the change of form, whose end must not make the hare hurtable
        // again during the two seconds that follow.
        boss.OnBossDeath();
        game.Run(2);
        Assert.False(boss.canTakeDamage);
    }

    [Fact]
    public void The_serpent_stops_to_breed_runs_on_and_leaves_no_young_when_it_dies()
    {
        var game = Playthrough.Meeting(Serpent.Design).Run(5);
        var snake = ((BossSnake)game.Boss).snakeMovement;
        // A false setRun marks the stop for breeding, and the extra second lets the young come out
        // before they are counted.
        game.Until(() => !snake.setRun, within: 60).Run(1);
        Assert.InRange(snake.snakeSpawn.parentBullet.ChildCount, 6, 19);
        game.Until(() => snake.setRun, within: 21);
        game.Until(() => !snake.setRun, within: 120).Run(1);

        // The serpent is struck through a part of its body, so the damage has to reach the boss
        // itself. This is done at the second stop, with a fresh brood about.
        snake.bodyParts[0].Require<IHeath>().TakeDamage(game.Boss.HP);
        game.Run(BaseBossController.DeathTime + 1);

        Assert.Empty(BestiaryTests.Hazards);
    }

    [Fact]
    public void The_dead_serpent_sheds_no_pearl_and_never_runs_again()
    {
        var game = Playthrough.Meeting(Serpent.Design).Run(8);
        var boss = (BossSnake)game.Boss;
        var snake = boss.snakeMovement;
        var (pearls, shed) = (Scenes.FindAll<SnakePearl>().Count(), 0);
        game.Stepping += () =>
        {
            var now = Scenes.FindAll<SnakePearl>().Count();
            // Only rises are added up. Pearls that vanish in the meantime would otherwise cancel
            // out new ones in a plain comparison of before and after.
            shed += Math.Max(0, now - pearls);
            pearls = now;
        };

        boss.TakeDamage(boss.HP);
        game.Until(() => !boss.SceneObject.Active, within: BaseBossController.DeathTime + 0.1f);

        Assert.Equal((0, false), (shed, snake.setRun));
    }

    [Fact]
    public void The_dead_serpent_fires_no_pattern_that_it_had_planned_and_its_guide_stays()
    {
        var game = Playthrough.Meeting(Serpent.Design).Run(8);
        var boss = (BossSnake)game.Boss;
        var (snake, fired) = (boss.snakeMovement, false);
        game.Stepping += () => fired |= snake.trelmBase.Shooting;
        // The pattern is planned for half a second ahead and the boss dies at once, so the one
        // second run covers the moment when it would have fired.
        snake.Shooting(SnakeState.MoveFast2, 0.5f, snake.trelmBase);

        boss.TakeDamage(boss.HP);
        // The guide is the target that the missile follows. Its place is noted after the blow, so
        // any later movement comes from something still driving it.
        var (guide, at) = (snake.missile.target!, snake.missile.target!.Position);
        game.Run(1);

        Assert.Equal((false, at), (fired, guide.Position));
    }

    [Fact]
    public void The_serpent_s_head_sets_off_as_soon_as_it_has_risen()
    {
        var game = Playthrough.Meeting(Serpent.Design).Run(4);
        var head = ((BossSnake)game.Boss).snakeMovement.bodyParts[0];
        var risen = head.Position;
        game.Run(1);
        Assert.True(Vector3.Distance(risen, head.Position) > 1, $"The head went from {risen} to {head.Position}.");
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Only_a_test_level_lets_the_space_key_release_young_and_stop_the_head(bool isTestLevel)
    {
        var game = Playthrough.Meeting(Serpent.Design).Run(5);
        var snake = ((BossSnake)game.Boss).snakeMovement;
        var young = snake.snakeSpawn.parentBullet;
        // Both values are read before the key press: an ordinary level must leave them as they
        // were, and a test level must add young and bring the speed to 0.
        var (before, pace) = (young.ChildCount, snake.missile.speed);
        GameController.instance.isTestLevel = isTestLevel;

        game.Press(Key.Space).Step();

        Assert.Equal(isTestLevel, young.ChildCount > before);
        Assert.Equal(isTestLevel ? 0 : pace, snake.missile.speed);
    }

    [Fact]
    public void A_young_snake_put_away_and_brought_out_again_neither_rears_nor_drops()
    {
        var game = Playthrough.Meeting(Serpent.Design).Run(5);
        var spawner = ((BossSnake)game.Boss).snakeMovement.snakeSpawn;
        spawner.SpawnSnake();
        var young = spawner.parentBullet.Children.First();
        young.Active = false;
        // Off and on without a step between, the snake loses what it was about to do. Six seconds
        // later it must be in the same place and still in the scene.
        young.Active = true;
        var place = young.Position;

        game.Run(6);

        Assert.Equal((place, true), (young.Position, young.ActiveInScene));
    }

    [Fact]
    public void A_bomb_splits_twice_and_takes_its_fragments_back()
    {
        var game = Playthrough.Meeting(Serpent.Design).Provoke(Serpent.Design, 0);
        game.Until(() => Scenes.Find<SnakeBoom>() is not null, within: 3);
        var bomb = Scenes.Find<SnakeBoom>()!;
        // The first split frees the bomb's parts and the second the parts of those, so all of the
        // inner ones being in the scene means that both have happened.
        game.Until(() => bomb.child.SelectMany(part => part.child).All(part => part.SceneObject.ActiveInScene), 4);
        game.Until(() => !bomb.SceneObject.Active, within: 8);
        // Each part must be a child of the bomb again, at its centre, ready for the bomb's next
        // use.
        Assert.All(bomb.child, part => Assert.Equal(
            (bomb.SceneObject, Vector3.Zero), (part.SceneObject.Parent, part.SceneObject.LocalPosition)));
    }
}
