/*
 * Builds the rig that the rig, track and particle tests share, so that their expected numbers
 * follow from its round offsets. Figure gives the parts, Data adds the clips and Spawn puts a rig
 * in the scene, while At reads where a part is in the world. Changing an offset or a clip time
 * here changes expectations in those tests.
 */
namespace Pollaxe.Engine.Tests;

/// <summary>A small rig: a body at the origin, and on each side a wing one unit out and its claw at two.</summary>
static class Bat
{
    /// <summary>
    /// The prefix renames the pictures alone, so a second figure can serve as a skin with the same
    /// parts.
    /// </summary>
    public static Figure Figure(string prefix = "")
    {
        var (body, wing, claw) = (Picture("body"), Picture("wing"), Picture("claw"));
        // Offsets count from the rig's origin and not from the parent, and a parent may be listed
        // after its children. Claws, wings, body is also the order in which tests expect the
        // pictures.
        return new(body,
        [
            new("ClawRight", "WingRight", claw, new(2, 0), false), new("ClawLeft", "WingLeft", claw, new(-2, 0), true),
            new("WingRight", "Body", wing, new(1, 0), false), new("WingLeft", "Body", wing, new(-1, 0), true),
            new("Body", null, body, default, false),
        ]);

        Sprite Picture(string name) => Drawn.Square(prefix + name);
    }

    /// <summary>
    /// "Wing" drives both wings, the left one mirrored. A single key holds its value for the whole
    /// clip, and spit lists its events out of order on purpose of none: they are raised by time,
    /// fire before end.
    /// </summary>
    public static RigData Data() => new RigData(Figure()).With(
        new Clip("idle", 1).MoveY("Body", (0, 1)).Event("step", at: 0),
        new Clip("spit", 0.5f).MoveY("Body", (0, 3)).Event("end", at: 0.5f).Event("fire", at: 0.25f),
        new Clip("lift", 1).Turn("Wing", (0, 90)));

    public static Rig Spawn(RigData? data = null, string? loop = null) =>
        new SceneObject("Bat", new Rig(data ?? Data(), loop)).EnterScene().Require<Rig>();

    public static Vector2 At(this Rig rig, string part) => rig.PlacementOf(rig.Data![part]).Translation;
}
