/*
 * Calls supporters through their button and checks what they fire, for how long, and when the
 * button can be used again. Call sets up a cruising game, adds the button and taps it, and the
 * tests then measure by game time. The last two cover a button created without a supporter.
 */
using Pollaxe.Content.Player;
using Pollaxe.Player.Supporters;
using Pollaxe.Player.Weapons.Projectiles;

namespace Pollaxe.Tests.Player;

public class SupporterTests
{
    static Supporter Call(Template drone)
    {
        var button = Playthrough.Cruising().AddSupporter(drone);
        game.Tap("Supporter");
        return (Supporter)button.currentSupport!;
    }

    [Fact]
    public void ThePodFiresOneSalvoAndItsButtonRestsFor45Seconds()
    {
        Call(Supporters.Pod);
        HashSet<BaseProjectileBehaviour> launched = [];
        var kind = PlayerShots.Missile.Prototype.SceneObject.Name;
        // The set keeps each missile once however many steps it is seen in, and the name's
        // beginning tells missiles from other shots.
        game.Stepping += () => launched.UnionWith(
            Scenes.FindAll<BaseProjectileBehaviour>().Where(shot => shot.SceneObject.Name.StartsWith(kind)));
        game.Sees("44").Run(3);
        Assert.Equal(10, launched.Count);

        var button = Scenes.Find<SupporterUI>()!.myButton;
        // With the 3 seconds above, 44 have passed since the label read 44, so the button is in
        // its last second of rest.
        game.Run(41);
        Assert.False(button.Interactable);
        game.Until(() => button.Interactable, within: 1.1f);
    }

    [Fact]
    public void TheBazookaChargesForASecondAndThenFiresForThree()
    {
        var bazooka = Call(Supporters.Bazooka);

        // Added up, the checks fall at 0.8, 1.2, 3.8 and 4.2 seconds, on either side of the start
        // and the end of the fire.
        foreach (var (seconds, isFiring) in new[] { (0.8f, false), (0.4f, true), (2.6f, true), (0.4f, false) })
        {
            game.Run(seconds);
            Assert.Equal(isFiring, bazooka.CanShoot);
        }
    }

    [Fact]
    public void TheBombersTicksAreSharedByAllThatItTouches()
    {
        var at = Call(Supporters.Bomber).SceneObject.Position.XY;
        var victims = new[] { Playthrough.PlaceDummy(at), Playthrough.PlaceDummy(at) };
        // Without the ship, the lost health can be put down to the bomber.
        game.Roster.SceneObject.Active = false;
        game.Run(1);
        foreach (var victim in victims)
            (victim.SceneObject.Layer, victim.SceneObject.Tag) = (Layers.Enemy, ValueManager.TagManager.TAG_ENEMY);

        game.Run(1);

        // The range is for both victims together. If each took the full damage, the sum would be
        // about twice as high.
        Assert.InRange(victims.Sum(victim => 1000 - victim.currentHP), 24, 30);
    }

    [Fact]
    public void AButtonThatWaitedForItsSupporterCallsItOnceItComes()
    {
        var button = Playthrough.Cruising().AddSupporter(null);
        // Init supplies the supporter after the button already exists, and the tap must then work
        // as usual.
        button.Init(Supporters.Pod);

        game.Tap("Supporter").Sees("44");
    }

    [Fact]
    public void WithoutASupporterTheButtonIsDead()
    {
        var button = Playthrough.Cruising().AddSupporter(null);

        game.Press(Key.P).Step(2);

        Assert.Equal((false, ""), (button.myButton.Interactable, button.UI_Text_cd.Text));
    }
}
