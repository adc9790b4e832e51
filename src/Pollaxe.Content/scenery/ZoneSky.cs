using static Pollaxe.Content.Palettes;

namespace Pollaxe.Content.Scenery;

/// <summary>
/// A zone's sky: the picture that it stands on, the air laid over that picture, and the landmarks that it alone shows.
/// </summary>
public sealed record ZoneSky(Sky Picture, Air Air, params ZoneSky.Mark[] Landmarks)
{
    /// <summary>
    /// A far thing that drifts by: its picture, its layer, how fast it sinks, where it sets out, its size, and whether
    /// it is so small that it could be taken for something near, and so keeps out of the HUD's bands.
    /// </summary>
    public readonly record struct Mark(Sprite Picture, int Order, float Speed, Vector2 At, float Scale = 1,
        bool Small = false);
}
