/*
 * Checks the cheat panels and two small test benches, mostly by tapping their buttons as a player
 * would. Some tests ask that the cheats do what their fields say; others that none can be reached
 * in the scenes MainHome, Choose, Level and Shop, and that certain holders remove themselves.
 * Playthrough starts the game in the place a test needs, and the panels are put into that scene by
 * hand.
 */
using Pollaxe.Content.Debug;
using Pollaxe.Content.Kit;
using Pollaxe.Core.Debug;
using Pollaxe.Play;

namespace Pollaxe.Tests.Core;

public class CheatTests
{
    /// <summary>
    /// The code is three taps on the first key, five on the second and two on the third. A fourth
    /// tap on the first key spoils it, as does the right number of taps in another order.
    /// </summary>
    [Theory]
    [InlineData("1112222233", true)]
    [InlineData("11112222233", false)]
    [InlineData("1121222233", false)]
    [InlineData("1112222323", false)]
    public void Only_the_exact_tap_code_calls_the_panel_which_destroys_itself(string taps, bool opens)
    {
        var game = Playthrough.AtHome();
        var gate = new CScript { b1 = Ui.Button("Key1"), b2 = Ui.Button("Key2"), b3 = Ui.Button("Key3") };
        Ui.Canvas("Gate", CanvasOrder.Popup, gate, Ui.Column(0, gate.b1, gate.b2, gate.b3)).EnterScene();
        foreach (var key in taps)
            game.Tap($"Key{key}");
        // The log is what tells the cases apart, because the panel is gone afterwards whether or
        // not it was called.
        Assert.Equal(opens, game.Logged.Any(line => line.Contains("Success!")));
        Assert.Empty(Scenes.FindAll<CPanel>());
    }

    public static TheoryData<string> ShippedScenes => ["MainHome", "Choose", "Level", "Shop"];

    [Theory]
    [MemberData(nameof(ShippedScenes))]
    public void No_scene_of_the_game_holds_a_way_to_the_cheats(string scene)
    {
        var game = scene switch
        {
            "Choose" => Playthrough.AtMap(),
            "Level" => Playthrough.AtLevel(),
            "Shop" => Playthrough.AtHangar(),
            _ => Playthrough.AtHome(),
        };
        game.Run(1);
        // Without this the search below could pass by looking through some other scene.
        Assert.Equal(scene, Scenes.CurrentName);

        // Inactive objects are searched too, since a hidden panel would still be a way in.
        var everything = Scenes.Roots.SelectMany(root => root.GetAllInTree<Component>(includeInactive: true));
        Assert.DoesNotContain(everything, part => part is CScript or CPanel or HackController or HackSpawnMiniShip);
    }

    [Fact]
    public void The_cheats_grant_what_their_fields_say_and_ignore_what_is_no_number()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["COIN"] = 5 } });
        var cheats = CheatScreens.Cheats();
        cheats.panelHack.EnterScene();
        (cheats.levelField.Text, cheats.modeField.Text) = ("30", "1");
        (cheats.shipIdField.Text, cheats.shipCardsField.Text) = ("2", "9");
        (cheats.miniShipIdField.Text, cheats.miniShipCardsField.Text) = ("0", "many");
        game.Tap("COINS").Tap("Progress/APPLY").Tap("ShipCards/APPLY").Tap("WingmanCards/APPLY");
        // The keys count levels from 0, so modePlay29 belongs to level 30. With mode 1 entered it
        // gets 2, and the level before it gets 4. The 5 stored coins grow by 100,000, and "many"
        // is no number, so no wingman cards are added.
        string[] keys = ["COIN", "LEVEL_UNLOCKED", "modePlay28", "modePlay29", "CardShip_2", "CardMiniShip_0"];
        Assert.Equal([100_005, 30, 4, 2, 9, 0], keys.Select(key => Prefs.GetInt(key)));

        cheats.vipPointField.Text = "300";
        game.Tap("Vip/APPLY").Sees("You got").Sees("300");
        Assert.Equal(300, GameController.instance.vipController.VipPoint);
    }

    [Fact]
    public void The_level_stands_still_under_its_cheats_and_can_be_won_from_them()
    {
        var game = Playthrough.AtLevel().Run(5);
        CheatScreens.LevelCheats().EnterScene();
        // Opening the panel stops the game's time.
        Assert.Equal(0, Time.Scale);
        game.Tap("WIN LEVEL").Tap("LevelCheats/Close");
        game.Until(() => GameplayController.Instance.GameplayPhase == GameplayController.GamePhase.END);
    }

    [Fact]
    public void A_spawn_button_calls_the_wingman_of_its_id_and_its_holder_never_stays_in_a_scene()
    {
        var game = Playthrough.WithWingmen(default);
        var squad = game.Squad;
        // Reversed, so that a wingman's place in the list no longer matches its id. A button that
        // went by place would call the wrong one.
        squad.MS_User.Reverse();
        Button[] buttons = [Ui.Button("Call0"), Ui.Button("Call1")];
        var panel = Ui.Canvas("Calls", CanvasOrder.Popup, Ui.Column(0, buttons[0], buttons[1])).EnterScene();
        var hack = new HackSpawnMiniShip { panelHackWS = panel, buttonsSpawnWS = buttons };
        hack.Inits();
        // A second call must not wire the buttons twice, or one tap would call two wingmen.
        hack.Inits();

        game.Tap("Call1");
        Assert.Same(game.Call(1).GetType(), squad.miniShipsActive[0].GetType());
        Assert.Equal(2, squad.miniShipsActive.Count);

        // Put into a scene, the holder removes itself within a step.
        new SceneObject("Hack", hack).EnterScene();
        game.Step();
        Assert.Empty(Scenes.FindAll<HackSpawnMiniShip>());
    }

    [Fact]
    public void A_spawn_button_calls_nobody_for_a_player_with_no_wingman()
    {
        var game = Playthrough.AtLevel();
        game.Squad.MS_User.Clear();
        // Counted before the tap, because the squad may already have wingmen flying while the
        // player's own list is empty.
        var flying = game.Squad.miniShipsActive.Count;
        Button[] buttons = [Ui.Button("Call0")];
        var panel = Ui.Canvas("Calls", CanvasOrder.Popup, Ui.Column(0, buttons[0])).EnterScene();
        new HackSpawnMiniShip { panelHackWS = panel, buttonsSpawnWS = buttons }.Inits();

        game.Tap("Call0").Step();
        Assert.Equal(flying, game.Squad.miniShipsActive.Count);
    }

    [Fact]
    public void The_space_key_punches_the_tween_bench_after_its_delay_and_it_comes_back()
    {
        var bench = new SceneObject("Bench", new TriggerTest { vectorPunch = Vector3.UnitX }).EnterScene();
        // The delay is longer than 0.8 seconds, so nothing has moved yet. The punch then carries
        // the bench past 0.1 and brings it back to 0 within another half second.
        game.Step().Press(Key.Space).Run(0.8f);
        Assert.Equal(Vector3.Zero, bench.LocalPosition);
        game.Until(() => bench.LocalPosition.X > 0.1f).Run(0.5f);
        Assert.Equal(0, bench.LocalPosition.X, precision: 3);
    }

    [Fact]
    public void The_tint_bench_writes_its_colour_into_the_body_and_keeps_it_seen()
    {
        var data = new RigData("Dummy").Part("body", RigData.Root, Vector2.Zero);
        var (rig, green) = (new Rig(data), Color.Hex(0x00FF00));
        new SceneObject("Bench", rig, new SkeletonTintTester { skeAnimtor = rig, inputColor = green }).EnterScene();
        game.Run(0.5f);
        // The colour is read from the rig's data and not from the rig, since that is where the
        // tint has to be written.
        Assert.Equal(green, data["body"].Color);
    }
}
