/*
 * Checks the settings box: sound, the ways to steer and the volume dial. Choices are made by
 * tapping the widgets, and the outcome is read from the music controller, from Context.inputType
 * and from the pictures that are lit. Music at -80 is off and at 0 is full, and the widget called
 * Swipe selects InputType.Point.
 */
using Pollaxe.Menus.Settings;

namespace Pollaxe.Tests.Menus;

public class SettingsTests
{
    static float MusicLevel => GameController.instance.musicController.MusicVolume;

    [Fact]
    public void Settings_outlast_a_restart()
    {
        Playthrough.AtHome().Tap("Settings").Tap("Music").Tap("Swipe").Tap("Back");
        game.Restart().UntilHome().Tap("Settings");

        Assert.Equal((-80, InputType.Point), (MusicLevel, Context.inputType));
        Assert.True(game.Widget("Swipe").Require<Toggle>().IsOn);
        game.Tap("Music").Tap("Follow");
        Assert.Equal((0, InputType.Follow), (MusicLevel, Context.inputType));
    }

    [Fact]
    public void A_copy_of_a_way_to_steer_lights_its_own_picture()
    {
        Playthrough.AtHome().Tap("Settings");
        var row = game.Widget("Swipe").Parent!;

        // The copy must light the picture inside itself; a reference still pointing into the
        // source row would light that one instead.
        var copy = row.Copy().EnterScene(row.Parent);
        copy.GetInTree<Toggle>()!.IsOn = true;

        Assert.True(copy.GetInTree<ButtonChangeObject>()!.active.ActiveInScene);
        Assert.False(row.GetInTree<ButtonChangeObject>()!.active.ActiveInScene);
    }

    [Fact]
    public void A_way_to_steer_is_chosen_by_its_picture_too_which_stays_lit_while_it_is_the_one()
    {
        Playthrough.AtHome().Tap("Settings");
        var (follow, swipe) = (Picture("Follow"), Picture("Swipe"));
        Assert.Equal((true, false), (follow.active.ActiveInScene, swipe.active.ActiveInScene));
        Assert.All(swipe.UI_image_view, image => Assert.Equal(swipe.Sprite_item, image.Sprite));

        game.Tap("Swipe picture");
        Assert.Equal(InputType.Point, Context.inputType);
        Assert.Equal((false, true), (follow.active.ActiveInScene, swipe.active.ActiveInScene));

        // A lit picture takes no second turn.
        var turns = 0;
        // Replaces both callbacks with counters, so a tap that had any effect on the lit picture
        // would show in turns.
        swipe.Init(_ => turns++, _ => turns++);
        game.Tap("Swipe picture");
        Assert.Equal(0, turns);

        game.Tap("Follow");
        Assert.Equal((true, false), (follow.active.ActiveInScene, swipe.active.ActiveInScene));
        Assert.True(swipe.disActive.ActiveInScene);
    }

    /// <summary>
    /// The direction from the hub sets the level: straight up is -10, and each 90 degrees is worth
    /// 10. So (60, 60), 45 degrees to the right, gives -5. Beyond a quarter turn either way the
    /// dial holds at 0 or -20.
    /// </summary>
    [Theory]
    [InlineData(0, 80, -10)]
    [InlineData(60, 60, -5)]
    [InlineData(60, -30, 0)]
    [InlineData(-60, -30, -20)]
    public void A_dial_follows_the_finger_between_its_stops(float x, float y, float level)
    {
        Playthrough.AtHome(new() { Stored = { ["MUSIC_KEY"] = -80f } });
        var box = OptionBox.Setup();
        game.Run(1);
        // The stored -80 lies below the dial's range, and opening the box lifts it to the lower
        // stop.
        Assert.Equal(-20, MusicLevel);

        var hub = UiProbe.ScreenPoint(box.musicSlider.SceneObject);
        game.Drag(hub + new Vector2(-20, 50), hub + new Vector2(x, y));
        Assert.Equal(level, MusicLevel, tolerance: 0.01f);
        Assert.Equal(level == -20, box.musicMinVolume.Active);
    }

    static ButtonChangeObject Picture(string mode) => game.Widget($"{mode} picture").Require<ButtonChangeObject>();
}
