/*
 * Checks the shared boss machinery on two kinds of subject: a bare boss whose states and attacks
 * do nothing of note, and full designs from the bestiary. A test opens a game, brings the boss in
 * and moves time on with Run, Step or Until, then reads the boss, the scene or the messages it has
 * collected. A bare boss shrugs off hits for about its first two seconds, so tests that need to
 * hurt it or command it run 2.5 seconds first. Smaller pieces, such as the attack chooser, the
 * cracks, the layered bar and the formation parser, are called directly.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Looks;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bosses;
using Pollaxe.Content.Combat;
using Pollaxe.Enemies;
using Pollaxe.Play;
using static Pollaxe.Tests.Bosses.BossRing;
using static Pollaxe.Tests.Enemies.ProvingGround;

namespace Pollaxe.Tests.Bosses;

public class BossTests
{
    [Fact]
    public void It_enters_unhurtable_under_a_warning_which_plays_again_for_the_next()
    {
        var game = Open();
        var health = Heard((GameEvent.BossHPChange change) => change.BossHP);
        var (boss, warning) = (Bare().Enter(), BossContainer.Instance!.WarningObject);
        game.Run(1.8f);
        // The hit at 1.8 seconds must be lost and the one at 2.2 must count. The list then holds 1
        // from the entry and 0.8 after 20 points off 100; had the first hit counted as well, 0.9
        // and 0.7 would follow the 1.
        boss.TakeDamage(10);
        game.Run(0.4f);
        boss.TakeDamage(20);
        Assert.Equal([1, 0.8f], health);
        Assert.True(warning.SceneObject.Active);
        game.Run(4);
        Assert.False(warning.SceneObject.Active);

        // PlayWarning returns how long the warning lasts, and the two runs add up to 6.1 seconds,
        // just past it. Full opacity after one second shows that the earlier showing left no faded
        // colour behind.
        Assert.Equal(6, warning.PlayWarning());
        game.Run(1);
        Assert.Equal(1, warning.warningImage.Color.A, 0.05f);
        game.Run(5.1f);
        Assert.False(warning.SceneObject.Active);
    }

    /// <summary>
    /// Hard multiplies by three here: the event's 300 becomes 900, and the boss's own 100 becomes
    /// 300 when the event does not override it. The second Init asks for 1000 and must change
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 900)]
    [InlineData(false, 300)]
    public void Its_health_is_the_events_or_its_own_times_the_difficulty_and_set_once(bool overrides, float health)
    {
        Playthrough.AtLevel(Sortie.Quiet with { Difficulty = ModePlay.Hard }).Spectate();
        var boss = Bare();
        new SceneObject("Boss", boss, boss.skeletonAnimation).EnterScene();

        boss.Init(null, overrides, 300);
        boss.Init(null, overrides, 1000);
        Assert.Equal((health, health), (boss.HP, boss.currentHP));
    }

    [Fact]
    public void The_end_of_the_game_takes_a_live_boss_away_with_every_bullet()
    {
        var game = Open();
        var boss = Bare().Enter();
        var shot = BulletContainer.Spawn(new(() => new SceneObject("Shot")), Vector3.Zero, Quaternion.Identity);
        game.Run(2.5f);

        GameUtils.RaiseMessage(GameEvent.OnGameEnd.Instance);
        // The three flags are joined so that one left standing is enough to fail. The boss could
        // be hurt by this time, so canTakeDamage has to have been turned off by the message.
        Assert.False(boss.SceneObject.Active || boss.canTakeDamage || shot.Active);
    }

    [Theory, InlineData("boss1"), InlineData("boss20")]
    public void A_pattern_begun_before_its_death_fires_no_more_while_it_blows_up(string name)
    {
        var design = Bestiary.Named(name);
        // This build serves just to list the attacks. Each attack is then tried in a playthrough
        // of its own, so a boss killed for one does not spoil the next.
        var attacks = design.Build().Require<BaseBossFSM>().listActionAttackState;
        var fired = 0;
        for (var attack = 0; attack < attacks.Count; attack++)
        {
            var game = Playthrough.Meeting(design).Provoke(design, attack);
            if (attacks[attack] is not BossTrelmShoot
                || !game.Reaches(() => Scenes.FindAll<TrelmBullet>() is [_, ..], within: 10))
                continue;
            fired++;
            game.Boss.TakeDamage(game.Boss.HP);
            // Bullets already in flight have these two steps to be cleared. Any seen in the 2.5
            // seconds after that must come from a pattern that outlived the boss.
            game.Step(2);
            Assert.False(game.Reaches(() => Scenes.FindAll<TrelmBullet>() is [_, ..], within: 2.5f),
                $"Attack {attack} fired on.");
        }
        // Attacks of other kinds, or that show no bullet in ten seconds, are passed over, so
        // without this a design with none left to check would pass unexamined.
        Assert.NotEqual(0, fired);
    }

    /// <summary>
    /// Asked for 1.5 seconds, the rest may take 1.5 to 2.5. Asked for 0, it falls back on idleTime,
    /// 3, plus a random part from 0 to 1, and so takes 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(0, 3)]
    public void A_rest_lasts_the_time_asked_for_or_its_own_and_a_little_more(float asked, float least)
    {
        var game = Open();
        var boss = Bare(new Mark());
        (((BossIdleState)boss.idleState).idleTime, ((BossIdleState)boss.idleState).randomIdleTime) = (3, new(0, 1));
        boss.Enter();
        game.Run(2.5f);
        boss.CallActionAttack(0);

        // NaN stands for a rest that has not ended, since any real duration, even zero, would be a
        // valid answer.
        var (start, rested) = (Time.Now, float.NaN);
        boss.BossMoveIdle(() => rested = Time.Now - start, asked);
        game.Until(() => !float.IsNaN(rested), within: 5);
        Assert.InRange(rested, least, least + 1);
    }

    [Fact]
    public void The_sentry_boss_chooses_freely_until_it_sends_its_sentries_and_then_keeps_to_its_first_attack()
    {
        HashSet<int> openings = [];
        // Seeds are tried in order until each of the three attacks has opened a fight, which
        // covers every branch below and keeps the run repeatable.
        for (var seed = 0; openings.Count < 3; seed++)
        {
            Rand.Seed(seed);
            BaseBossState[] attacks = [new Mark(), new Mark(), new Mark()];
            var boss = new Boss17Attack
            {
                miniFollow = new("Sentries"),
                skeletonAnimation = new(new RigData("Bare")),
                appearState = new Mark(),
                idleState = new Mark(),
                deathState = new Mark(),
                listActionAttackState = [.. attacks],
            };
            var picks = Enumerable.Range(0, 6).Select(_ =>
            {
                boss.CallActionAttack();
                // The ToList that ends this query matters: a lazy one would call further attacks
                // each time picks is read.
                return Array.IndexOf(attacks, boss.fsm.currentState);
            }).ToList();

            openings.Add(picks[0]);
            // Index 2 is the attack that sends the sentries. If it opens, the five that follow are
            // all 0; if 0 or 1 opens, 2 comes next and then 0 four times.
            int[] rest = picks[0] == 2 ? [0, 0, 0, 0, 0] : [2, 0, 0, 0, 0];
            Assert.Equal(rest, picks.Skip(1));
        }
    }

    [Fact]
    public void Drops_are_rolled_at_their_own_pace_and_the_wingman_shares_the_ships()
    {
        var game = Open();
        var drops = Heard((GameEvent.SpawnItem drop) => (ItemDropInGame)drop.type);
        // Both ends of the range are 0.25, so the pace is fixed and ten seconds hold at most about
        // forty drops. The two kinds share them, hence 10 to 30 of each; a separate clock for each
        // kind would bring both near forty.
        Bare().Enter().SpawnChangeShipValue = new(0.25f, 0.25f);
        game.Run(10);
        var counts = drops.CountBy(kind => kind).ToDictionary();
        Assert.Equal([ItemDropInGame.ChangeShip, ItemDropInGame.WinShip], counts.Keys.Order());
        Assert.All(counts.Values, count => Assert.InRange(count, 10, 30));
    }

    [Fact]
    public void A_hit_begins_one_phase_at_most_and_the_killing_one_none()
    {
        var game = Open();
        var boss = Bare().Enter();
        game.Run(2.5f);
        // One blow takes 90 of the 100 points, enough to pass several phases at once, yet the boss
        // must go to phase 1 and stop there.
        boss.TakeDamage(90);
        Assert.Same(boss.listBossPhase[1], boss.CurrentPhase);
        Assert.IsType<BossPhaseTransitionState>(boss.fsm.currentState);

        boss.TakeDamage(90);
        boss.TakeDamage(90);
        // A request to rest that arrives after the killing blow must not pull the boss out of its
        // death state.
        boss.BossMoveIdle(null, 0);
        Assert.Same(boss.listBossPhase[1], boss.CurrentPhase);
        Assert.Same(boss.deathState, boss.fsm.currentState);

        // With scaled time stopped, the boss can vanish within these 180 frames only if its death
        // runs on unscaled time. The scale is put back before waiting for the victory view.
        Time.Scale = 0;
        game.Step(180);
        Assert.False(boss.SceneObject.Active);
        Time.Scale = 1;
        game.Until(GameplayController.Instance.gameScene.victoryView.IsShow, within: 20);
    }

    [Fact]
    public void Every_second_attack_comes_in_turn_from_the_last_down()
    {
        var (calls, turn) = (0, 0);
        var picks = Enumerable.Range(0, 8).Select(_ => MixedChoice.Next(3, ref calls, ref turn)).ToList();
        // The odd places hold the picks taken in turn, 2, 1, 0 and round to 2 again; those between
        // are left unchecked. Next keeps its place in calls and turn, which the caller owns.
        Assert.Equal([2, 1, 0, 2], picks.Where((_, index) => index % 2 == 1));
    }

    [Fact]
    public void Cracks_come_two_at_half_health_and_then_one_to_a_step()
    {
        Arena.Effects().SceneObject.EnterScene();
        var pieces = Enumerable.Range(0, 4).Select(_ => new SceneObject("Crack")).ToList();
        var cracks = new SceneObject("Cracks", pieces).EnterScene().Add(new BossCrackManager());
        cracks.Init();
        // One manager goes through all the rows, so health falls as in a fight. The values sit on
        // either side of the steps: 50 shows one crack and 49 two, 38 still two and 37 three. At 0
        // the count stays at the four pieces there are.
        foreach (var (percent, shown) in ((float, int)[])[(51, 0), (50, 1), (49, 2), (38, 2), (37, 3), (25, 4), (0, 4)])
        {
            cracks.UpdateStatus(percent);
            Assert.Equal(shown, pieces.Count(piece => piece.Active));
        }
    }

    [Fact]
    public void A_divided_area_never_gives_the_same_section_twice_in_a_row()
    {
        var area = new RandomPosOnArea
        {
            randomType = RandomPosOnArea.RandomType.RandomDevideX,
            devideX = 4,
            rangeRandomPosX = new(-2, 2),
        };
        // The range from -2 to 2 in four parts makes each section one unit wide, so the floor of X
        // names it: -1.3 lies in section -2.
        var sections = Enumerable.Range(0, 100).Select(_ => MathF.Floor(area.GetRandomPos().X)).ToList();
        Assert.Equal([-2, -1, 0, 1], sections.Distinct().Order());
        Assert.All(sections.Zip(sections.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void A_bar_in_layers_refills_with_the_colour_behind_it()
    {
        var (front, back) = (new SceneObject("Front").Add(new Image()), new SceneObject("Back").Add(new Image()));
        Color[] colors = [Color.Red, Color.White, Color.Black];
        var bar = new HpBarLoop { hpBarColors = colors, gojBar = new("Bar"), imgHpProgress = front, imgHpBg = back };
        bar.Init();
        bar.SetAmount(0.3f);
        Assert.Equal((Color.Red, Color.White, 0.3f), (front.Color, back.Color, front.SceneObject.LocalScale.X));
        // Two calls at or below zero use up two layers. The front goes from red to black, the last
        // colour, the one behind wraps round to red, and the bar is full again.
        bar.SetAmount(0);
        bar.SetAmount(-1);
        Assert.Equal((Color.Black, Color.Red, 1f), (front.Color, back.Color, front.SceneObject.LocalScale.X));
    }

    [Fact]
    public void A_killed_member_of_the_brood_comes_back_whole_and_the_living_stay_as_they_are()
    {
        const int Brood = 2;
        var game = Playthrough.Meeting(Matriarch.Design).Provoke(Matriarch.Design, Brood).Run(3);
        var (killed, grazed, count) = (Living[0], Living[1], Living.Count);
        // Movement is switched off before the kill so that the check below can tell a real reset
        // from a flag that was never touched.
        killed.isCanMove = false;
        killed.Kill();
        grazed.TakeDamage(grazed.HP / 2);

        game.Provoke(Matriarch.Design, Brood).Run(3);
        Assert.Equal(count, Living.Count);
        Assert.Equal((true, true, killed.HP), (killed.canTakeDamage, killed.isCanMove, killed.currentHP));
        // The revived enemy must be in the active list exactly once; a second entry from its
        // return would fail here.
        Assert.Single(EnemiesContain.Instance!.lstEnemyActive, killed);
        Assert.Equal(grazed.HP / 2, grazed.currentHP);
    }

    [Fact]
    public void A_brood_s_formation_hangs_from_its_root_with_its_first_cell_on_the_right()
    {
        var state = new BossSpawnEnemiesState
        {
            attackAnim = "",
            endAttackAnim = "",
            prefabEnemy = null!,
            rootPos = new(1, 2, 0),
            stayPosData = " 1, 1,1.\n1,0,1. 0,0 ",
        };
        Vector3[] slots = [new(1.75f, 2, 0), new(1, 2, 0), new(0.25f, 2, 0), new(1.75f, 1.5f, 0), new(0.25f, 1.5f, 0)];
        Assert.Equal(slots, state.GetDataStayPos());
    }

    /// <summary>
    /// Adds nothing to the base state, so a test can see which state is current by comparing
    /// instances, with no attack behaviour in the way.
    /// </summary>
    sealed class Mark : BaseBossState;
}
