/*
 * Turns a pose into one matrix and one alpha per part, which drawing, measuring and placement
 * lookups then read. Each strike puts the channels back to rest, lets a clip or the tracks
 * overwrite them, and solves the parts from parents to children. A part's Index is its place in
 * the solved results and the nudges alike.
 */
namespace Pollaxe.Engine.Rigs;

/// <summary>One posed copy of a rig's parts. It starts at rest.</summary>
public sealed class Skeleton
{
    readonly RigPart[] parts;
    readonly float[] channels;
    /// <summary>
    /// Kept from one strike to the next, and felt only when the parts are next solved.
    /// </summary>
    readonly Vector2[] nudges;
    readonly (Matrix3x2 Placement, float Alpha)[] solved;

    public Skeleton(RigData data)
    {
        Data = data;
        parts = [.. data.Parts];
        channels = new float[parts.Length * Pose.ChannelsPerPart];
        nudges = new Vector2[parts.Length];
        solved = new (Matrix3x2, float)[parts.Length];
        Strike(BoundClip.Empty, 0);
    }

    public RigData Data { get; }

    /// <summary>From a part's own plane, with its pivot at the origin, to the rig's.</summary>
    public Matrix3x2 PlacementOf(RigPart part) => solved[part.Index].Placement;

    /// <summary>Shifts a part, in the rig's plane, from wherever its clips put it.</summary>
    internal void Nudge(RigPart part, Vector2 offset) => nudges[part.Index] = offset;

    internal void Strike(Tracks tracks)
    {
        tracks.Apply(Rested());
        Solve();
    }

    internal void Strike(BoundClip clip, float time)
    {
        clip.Apply(time, Rested());
        Solve();
    }

    /// <summary>
    /// Takes in the pictures of all skins, faded out or not, so the result does not depend on the
    /// skin worn.
    /// </summary>
    internal Rect Measure() => parts
        .SelectMany(part => part.Skins.Values.Prepend(part.Picture).OfType<Sprite>(),
            (part, picture) => picture.Bounds.Transformed(PlacementOf(part)))
        .Aggregate(default(Rect), (all, one) => all.Union(one));

    internal void Draw(DrawList list, in Matrix3x2 toWorld, Color tint, string? skin)
    {
        foreach (var part in parts)
        {
            if (part.PictureIn(skin) is not { } picture)
                continue;
            var (placement, alpha) = solved[part.Index];
            var color = tint * part.Color;
            list.Add(picture, placement * toWorld, color.WithAlpha(color.A * alpha), part.Blend);
        }
    }

    /// <summary>
    /// The pose is a view of the channels array, so what a clip writes into it is what Solve reads.
    /// </summary>
    Pose Rested()
    {
        var pose = new Pose(channels);
        foreach (var part in parts)
            pose.Rest(part.Index, part.RestAlpha);
        return pose;
    }

    void Solve()
    {
        var pose = new Pose(channels);
        foreach (var part in Data.ParentsFirst)
        {
            var index = part.Index;
            var (above, alpha) = part.Parent is null ? (Matrix3x2.Identity, 1) : solved[part.Parent.Index];
            // The leftmost applies first: the part's own motion, then its place on its parent,
            // then the parent's solved placement.
            var placement = pose.Motion(index) * part.RestPlacement * above;
            // Added last, so the shift ignores the parent's turn and scale; children, solved
            // later, move along.
            placement.Translation += nudges[index];
            // Alpha multiplies down the tree: 0.5 under a parent at 0.5 gives 0.25.
            solved[index] = (placement, alpha * pose[index, Channel.Alpha]);
        }
    }
}
