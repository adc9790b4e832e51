/*
 * Checks what the player sees and taps during a level: the pause and end panels, the count-down,
 * score, boss bar, bombs, fading controls and warnings. Tests start a level through the shared
 * base class, then tap controls, raise messages or move objects, and read the widgets back.
 * Several of them stop the clock, so they check Time.Scale as well as the picture. Where controls
 * meet ships or bullets, screen rectangles are first turned into world positions through the
 * current camera.
 */
using Pollaxe.Content.Player;
using Pollaxe.Core.Components;
using Pollaxe.Play.Audio;
using Pollaxe.Play.Cameras;
using Pollaxe.Play.Effects;
using Pollaxe.Play.Hud;
using Pollaxe.Player.Wingmen;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Tests.Play.Levels;

public class HudTests : LevelTest
{
    [Fact]
    public void ThePausePanelLooksOnTheShipFromItsChaseCamera()
    {
        var game = Start();
        var (ship, chase) = (Level.playerContainer.SceneObject, Scenes.Find<TrackingCamera>()!.SceneObject.Require<Camera>());
        // Low on the left, where a player keeps it; the ship, its flames and its shield's ring reach this far from it.
        ship.Position = new(-2f, -3.2f, 0);
        var reach = new Vector2(0.75f);

        // The camera gets 1.5 s of running game to reach the ship before the pause. The view is
        // then kept and compared a second later, since it must not move while the panel is open.
        game.Run(1.5f).Tap("HUD/Pause").Shows("Lookout");
        var view = chase.View;
        game.Run(1);

        foreach (var corner in new[] { ship.Position.XY - reach, ship.Position.XY + reach })
            Assert.True(view.Contains(corner), $"{corner} of the ship is out of {view}");
        Assert.True(view.Min.X >= -Camera.Current.View.Width / 2, "The camera shows what lies beyond the field.");
        Assert.Equal(view, chase.View);
    }

    /// <summary>
    /// The offer stops the clock, so its aura must be driven by something other than game time.
    /// </summary>
    [Fact]
    public void TheReviveOfferGlowsWhileTheGameWaits()
    {
        var game = Start().Die();
        var aura = Hud.Panel_Choise_Respawn.GetAllInTree<ParticaleAnimator>().Single().particle;

        game.Run(1);

        Assert.Equal(0, Time.Scale);
        Assert.NotEmpty(aura.Particles.ToArray());
    }

    [Fact]
    public void DoubledCoinsFlyToTheCounter()
    {
        var game = Start().Win().Tap("Victory/Double").Run(0.6f);
        var pull = Hud.victoryView.coinVFX.GetAllInTree<ParticleSeek>().Single();
        var glitter = pull.SceneObject.Require<ParticleEmitter>();
        var counter = glitter.ToParticleSpace(pull.target!.Position);

        var particles = glitter.Particles.ToArray();
        Assert.NotEmpty(particles);
        // Particle positions are in the emitter's own space, so the counter is converted into it.
        // Its length there is the distance the coins have to fly, and on average at most a third
        // of it may be left.
        Assert.InRange(particles.Average(particle => Vector2.Distance(particle.Position, counter)), 0, counter.Length() / 3);

        game.Run(2);
        Assert.False(Hud.victoryView.coinVFX.Active);
    }

    [Fact]
    public void TheDefeatViewGivesOneTip()
    {
        Start().Die().Back().Run(2.5f);

        var tips = Hud.loseView.SceneObject.GetAllInTree<RandomTestri>().Single().tetrisObj;
        Assert.Single(tips, tip => tip.ActiveInScene);
    }

    [Fact]
    public void ResumingCountsDownAndLeavesTheBackKeyAlive()
    {
        var game = Start().Tap("HUD/Pause").Tap("RESUME");

        // The clock must still stand at "GO" and run a second later.
        foreach (var count in new[] { "3", "2", "1", "GO" })
            game.Until(() => Hud.textCoolDownRePlay.Text == count);
        Assert.Equal(0, Time.Scale);

        game.Run(1);
        Assert.Equal((1, true), (Time.Scale, Hud.pauseBtn.IsUsable));
        // The first Back opens the panel and the second leaves it. A third, a second later, must
        // not bring it back or keep the clock from starting.
        game.Back().Sees("PAUSED").Back().Run(1).Back().DoesNotSee("PAUSED").Run(2);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The win panel opens in the moment the clock starts again, and Back must still lead out of
    /// it.
    /// </summary>
    [Fact]
    public void AnEndViewThatStopsTheClockRightAfterTheCountDownStillTakesTheBackKey()
    {
        var game = Start().Tap("HUD/Pause").Tap("RESUME").Until(() => Time.Scale == 1);

        Hud.ActiveWinPanel();

        game.Run(1).Back().UntilScene("Choose");
    }

    [Fact]
    public void LosingTheFocusPausesEvenDuringTheCountDown()
    {
        var game = Start().Focus(false).Focus(true).Tap("RESUME").Run(1);

        game.Focus(false).Run(5).Focus(true).Sees("PAUSED");

        Assert.Equal(0, Time.Scale);
        // Losing the focus again must not stack a second panel on the first.
        Assert.Single(BaseScenes.Layers);
    }

    /// <summary>
    /// A bonus of 55 percent turns 10 into 15.5, which is shown as 15. The ID -1 scores like an
    /// ordinary enemy, while -2 scores nothing.
    /// </summary>
    [Theory]
    [InlineData(3, "15")]
    [InlineData(-1, "15")]
    [InlineData(-2, "0")]
    public void ADeathScoresWithTheBonus(int id, string score)
    {
        var game = Start();
        Level.percentIncreeScore = 55;

        GameUtils.RaiseMessage(new GameEvent.OnAEnemyDead { ID = id, score = 10 });

        Assert.Equal(score, game.TextOf("HUD/Score"));
    }

    /// <summary>
    /// The button's prefix decides whether the level is won or lost. A loss needs Back first, to
    /// turn down the revive offer.
    /// </summary>
    [Theory]
    [InlineData("Victory/NEXT", "Choose")]
    [InlineData("Victory/MAP", "Choose")]
    [InlineData("Defeat/RETRY", "Choose")]
    [InlineData("Defeat/HANGAR", "Shop")]
    public void EachWayOutLeadsOnWithTheClockRunning(string button, string scene)
    {
        var game = button.StartsWith("Victory") ? Start().Win() : Start().Die().Back();

        game.Tap(button).UntilScene(scene).Run(2);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheBossBarShowsFromFullToEmpty()
    {
        Start();

        // The order matters: 0.5 does not open the bar before full health has been announced, but
        // keeps it open afterwards, and 0 closes it.
        Assert.Equal([false, true, true, false], new[] { 0.5f, 1, 0.5f, 0 }.Select(health =>
        {
            GameUtils.RaiseMessage(new GameEvent.BossHPChange { BossHP = health });
            return Hud.Panel_BossInfor.Active;
        }));
    }

    [Fact]
    public void AHudThatIsGoneNoLongerHearsTheScoreTheBossBarOrTheMainText()
    {
        var game = Start();
        // Both are fetched before the HUD is removed, so they can still be examined afterwards.
        var (panel, score) = (Hud.Panel_BossInfor, Hud.scoreText);
        Hud.RemoveFromObject();
        game.Step();

        GameUtils.RaiseMessage(new GameEvent.BossHPChange { BossHP = 1 });
        GameUtils.RaiseMessage(new HomeMessages.ScoreMessage { score = 10 });
        GameUtils.RaiseMessage(new GameEvent.GameTextMessage { Show = true, mess = "WAVE 9/9" });

        Assert.Equal((false, "0"), (panel.Active, score.Text));
        game.DoesNotSee("WAVE 9/9");
    }

    [Fact]
    public void TheBoughtBombGoesFirstAndTheLastLeavesTheButtonDead()
    {
        var game = Start(new(4) { Items = ItemType.Bomb });
        var bullet = new SceneObject("Bullet", new CircleCollider()) { Layer = Layers.EnemyBullet }.EnterScene();
        Assert.Equal("1 + 1", game.TextOf("Bombs"));

        // Each bomb gets 3.2 s to finish before the next count is read. The bought one is shown
        // after the plus sign, and that part goes first.
        Assert.Equal("1", game.Tap("HUD/Bomb").Run(3.2f).TextOf("Bombs"));
        Assert.Equal("0", game.Tap("HUD/Bomb").Run(3.2f).TextOf("Bombs"));

        // With no bombs left the button stays visible but cannot be used.
        Assert.Equal((false, true, false), (bullet.Exists(), game.Shows("HUD/Bomb"), Level.bomb_UI_Button!.IsUsable));
    }

    [Fact]
    public void TheButtonsGiveWayToTheShipAndToBulletsAndStillTakeTaps()
    {
        var game = Start();
        var (bomb, pause) = (Level.bomb_UI_Button!.SceneObject.Parent!, Hud.pauseBtn.SceneObject);
        var ship = Level.playerContainer.GetCurrentMainCharacter()!.SceneObject;
        var bullet = new SceneObject("Bullet", new CircleCollider { Radius = 0.1f }) { Layer = Layers.EnemyBullet };

        ship.Position = Under(bomb);
        game.Run(0.5f);
        Assert.Equal((GivesWay.FadedAlpha, 1f), (AlphaOf(bomb), AlphaOf(pause)));

        ship.Position = Vector3.Zero;
        bullet.Position = Under(pause);
        bullet.EnterScene();
        game.Run(0.6f);
        Assert.Equal((1f, GivesWay.FadedAlpha), (AlphaOf(bomb), AlphaOf(pause)));

        // A faded button must still take the tap, which spends the one bomb there is.
        ship.Position = Under(bomb);
        game.Run(0.5f).Tap("HUD/Bomb");
        Assert.Equal(0, Level.numBombUse);

        static Vector3 Under(SceneObject control) =>
            Camera.Current.ScreenToWorld(control.Widget.ScreenRect.Center).XYZ;

        static float AlphaOf(SceneObject control) => control.Require<WidgetGroup>().Alpha;
    }

    [Fact]
    public void AControlGivesWayOnlyWhileSomethingLiesOverItsOwnShapeAndKeepsItsCountReadable()
    {
        var game = Start();
        var (bomb, rank) = (Level.bomb_UI_Button!.SceneObject.Parent!, game.Widget("HUD/Power").Parent!);
        var ship = Level.playerContainer.GetCurrentMainCharacter()!;
        var bullet = new SceneObject("Bullet", new CircleCollider { Radius = 0.05f }) { Layer = Layers.EnemyBullet };

        // The empty corner of the ship's picture over the button's corner hides nothing.
        var picture = ship.MainBody.Bounds!.Value;
        var offset = picture.Center - ship.SceneObject.Position.XY;
        // This puts the picture's centre 0.4 of its size below and left of the button's corner.
        // Its own corner is 0.5 away from that centre, so the two overlap by a tenth of the
        // picture.
        ship.SceneObject.Position = (AreaOf(bomb).Min - picture.Size * 0.4f - offset).XYZ;
        Assert.Equal(1, AfterAWhile(bomb));

        ship.SceneObject.Position = (AreaOf(bomb).Center - offset).XYZ;
        Assert.Equal(GivesWay.FadedAlpha, AfterAWhile(bomb));
        // The button fades but the number on it does not, so the count can still be read.
        Assert.Equal(1, UiProbe.Opacity(Level.bomb_UI_num.SceneObject));

        // Back as soon as the ship has gone, and with it a bullet at the far end of the rank's pill.
        ship.SceneObject.Position = Vector3.Zero;
        bullet.Position = new(AreaOf(rank).Max.X - 0.1f, AreaOf(rank).Center.Y, 0);
        bullet.EnterScene();
        Assert.Equal((1f, GivesWay.FadedAlpha), (AfterAWhile(bomb), UiProbe.Opacity(rank)));
        Assert.Equal(1, UiProbe.Opacity(game.Widget("HUD/Power")));

        static Rect AreaOf(SceneObject control) => Rect.Between(
            Camera.Current.ScreenToWorld(control.Widget.ScreenRect.Min),
            Camera.Current.ScreenToWorld(control.Widget.ScreenRect.Max));

        float AfterAWhile(SceneObject control)
        {
            game.Run(0.2f);
            return UiProbe.Opacity(control);
        }
    }

    /// <summary>
    /// Enemies and their bullets count alike, and only the control beneath them fades.
    /// </summary>
    [Theory]
    [InlineData(Layers.EnemyBullet)]
    [InlineData(Layers.Enemy)]
    public void AControlIsWholeAgainInTheFramesAfterTheFoeOverItLeaves(int layer)
    {
        var game = Start();
        var (bomb, pause) = (Level.bomb_UI_Button!.SceneObject.Parent!, Hud.pauseBtn.SceneObject);
        var foe = new SceneObject("Foe", new CircleCollider { Radius = 0.1f }) { Layer = layer };
        foe.Position = Camera.Current.ScreenToWorld(pause.Widget.ScreenRect.Center).XYZ;
        foe.EnterScene();

        game.Run(0.3f);
        Assert.Equal((1f, GivesWay.FadedAlpha), (UiProbe.Opacity(bomb), UiProbe.Opacity(pause)));

        // Gone between two looks for foes: the way back starts at once, and is over before the next look would end.
        foe.Position = Vector3.Zero;
        game.Step(4);
        Assert.Equal(1, UiProbe.Opacity(pause));
    }

    [Fact]
    public void WingmensItemsFallInClearOfTheControlsAtTheTop()
    {
        Start();
        var ring = SimplePool.Spawn(Pickups.ChangeWingman, Vector3.Zero).renderers[0].Bounds!.Value;
        var top = Scenes.FindAll<GivesWay>().ConvertAll(control => Rect.Between(
            Camera.Current.ScreenToWorld(control.SceneObject.Widget.ScreenRect.Min),
            Camera.Current.ScreenToWorld(control.SceneObject.Widget.ScreenRect.Max))).FindAll(area => area.Max.Y > 4);
        // Without a control up there the loop below would pass without checking anything.
        Assert.NotEmpty(top);

        foreach (var drop in Scenes.Find<MiniShipContainer>()!.posSpawnItemMS)
        {
            var (left, right) = (drop.Position.X - ring.Width / 2, drop.Position.X + ring.Width / 2);
            // Only left and right are compared, because an item falls straight past the whole
            // height of a control.
            Assert.All(top, area => Assert.True(right < area.Min.X || left > area.Max.X,
                $"An item that comes in at {drop.Position.X} falls against the control over {area}."));
        }
    }

    [Fact]
    public void TheRevivePanelAndTheEndViewsHideTheHud()
    {
        var game = Start();
        Assert.True(game.Shows("HUD/Bomb"));

        Assert.False(game.Die().Shows("HUD/Bomb"));
        // Paying for the revival brings the HUD back, and the next death takes it away again.
        Assert.True(game.Tap("ReviveForDiamonds").Run(1).Shows("HUD/Bomb"));
        Assert.False(game.Die().Back().Sees("DEFEAT").Shows("HUD/Bomb"));
        Assert.False(Start().Win().Sees("VICTORY").Shows("HUD/Bomb"));
    }

    [Fact]
    public void MaxPowerRunsOutIntoTheLevelReachedMeanwhile()
    {
        var game = Start();
        Level.PlayerActiveMaxPowerBuff();
        Level.PlayerUpgrade();
        // The same value is set twice on purpose. The fire rate must come to 0.4 while the buff
        // runs, and return to 1 once the buff is over and the percentage is set to 0.
        Level.PercentIncreeASSquad = -20;
        Level.PercentIncreeASSquad = -20;
        Assert.Equal(0.4f, Context.firerate, 4);

        // MAX is still shown after 4.8 s and gone after 5.1 s. The upgrade gained meanwhile then
        // shows as rank 2.
        game.Press(Key.Space).Run(4.8f).Sees("MAX").Run(0.3f).DoesNotSee("MAX");
        Level.PercentIncreeASSquad = 0;

        Assert.Equal(("2", 1), (game.TextOf("HUD/Power"), Context.firerate));
    }

    /// <summary>
    /// A wave from below gets a sign at the bottom edge pointing up, one from the left a sign at
    /// the left edge. The third, off to the right at -1, gets none.
    /// </summary>
    [Theory]
    [InlineData(1, -6, "1, -5, 90")]
    [InlineData(-4, -2, "-2.8125, -2, 0")]
    [InlineData(4, -1, null)]
    public void EnemiesFromBehindAreAnnounced(float x, float y, string? expected)
    {
        var game = Start();

        Level.OnWaveSpawnEvent(new(x, y, 0));

        var sign = Scenes.Find<Content.Levels.WarningSign>()?.SceneObject;
        Assert.Equal(expected, sign is null ? null : $"{sign.Position.X}, {sign.Position.Y}, {sign.Angle:0}");
        game.Until(() => sign is not { Active: true });
    }

    /// <summary>
    /// Level 0 in boss mode keeps the ordinary music, so the level decides the tune and not the
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(0, GameMode.MISSION, false)]
    [InlineData(5, GameMode.MISSION, true)]
    [InlineData(0, GameMode.BOSS_MODE, false)]
    [InlineData(5, GameMode.BOSS_MODE, true)]
    public void BossFightsHaveTheBossTune(int level, GameMode mode, bool isBossTune)
    {
        Start(new(level, Mode: mode));

        var playing = GameController.instance.musicController.musicSource.Clip;
        Assert.Equal(isBossTune, playing == MusicDatabase.Instance!.BackgroundMusicBoss);
    }
}
