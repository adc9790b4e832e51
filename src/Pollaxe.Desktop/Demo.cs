/*
 * Lays out a title and a ring of five sprites; the Demo component on the ring places each child
 * anew from the clock in every frame, so no position is carried over.
 */
using Pollaxe.Content;

namespace Pollaxe.Desktop;

/// <summary>The game's treasures circling its name. A tap changes the sky.</summary>
sealed class Demo : Component
{
    const float Radius = 2.2f;
    const float DegreesPerSecond = 12;

    static readonly Color[] Skies = [Color.Hex(0x0B1230), Color.Hex(0x4A1C52)];

    int taps;

    public static IEnumerable<SceneObject> Build()
    {
        Sprite[] treasures = [Art.Items.Coin, Art.Items.Diamond, Art.Items.Bomb, Art.Items.Shield, Art.Items.Energy];
        var ring = treasures.Select(each => new SceneObject(each.Name, new SpriteRenderer(each)));
        var heading = new TextStyle { Font = Font.BlackItalic, Size = 92, Outline = 5, Shadow = 6 };
        return
        [
            new("Name", new WorldText("POLL<color=yellow>AXE</color>") { Style = heading }),
            new("Ring", [new Demo(), .. ring]),
        ];
    }

    protected override void Frame()
    {
        if (Finger.Pressed)
            taps++;
        // The remainder leads back to the first sky: with two skies, taps of 0, 1 and 2 pick 0, 1
        // and 0.
        Camera.Main.Background = Skies[taps % Skies.Length];
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            // The children share the circle evenly: five stand 72 degrees apart, and a full turn
            // takes 30 seconds.
            var angle = Time.Now * DegreesPerSecond + 360f * i / SceneObject.ChildCount;
            SceneObject.Child(i).Position = new Vector3(Vector2.FromAngle(angle) * Radius, 0);
        }
    }
}
