using Pollaxe.Content.Tables;
using static Pollaxe.Content.Palettes;

namespace Pollaxe.Content.Scenery;

/// <summary>
/// Each zone's own sky, with the landmark that its name promises. A zone that shares a picture with others has air of
/// other colours and a landmark of its own, and the first zone's picture, with its ringed planet and station wheel, is
/// the first zone's alone.
/// </summary>
public static class ZoneSkies
{
    // From the furthest back to the nearest: the far flocks fly among the nearest.
    const int Back = 3, Middle = 4, Front = 5;

    /// <summary>A zone's moon, in its air's colours, which fades out under the HUD as the far flocks do.</summary>
    static ZoneSky.Mark Moon(int zone, int order, float speed, Vector2 at, float scale = 1) =>
        new(Art.Backgrounds.Moon[Air.All[zone - 1]], order, speed, at, scale, Small: true);

    // No moon is smaller than 0.6: any smaller, and it reads as a rock.
    public static IReadOnlyList<ZoneSky> All { get; } =
    [
        new(Sky.Harbour, Air.Harbour,
            Moon(1, Back, 0.17f, new(-1.9f, 3.6f)),
            new(Art.Backgrounds.RingedPlanet[Sky.Harbour], Middle, 0.08f, new(1.8f, 1.8f), 1.25f),
            new(Art.Backgrounds.Wreck[Sky.Harbour], Front, 0.36f, new(-1.8f, 9))),
        new(Sky.Orchid, Air.Orchid,
            new(Art.Backgrounds.Crescent[Sky.Orchid], Back, 0.06f, new(2.4f, 2.8f), 0.85f),
            Moon(2, Middle, 0.2f, new(-1.9f, 8.5f), 0.7f)),
        new(Sky.Lagoon, Air.Lagoon,
            new(Art.Backgrounds.Planet[Sky.Lagoon], Back, 0.07f, new(-1.7f, 2.6f), 1.45f),
            Moon(3, Middle, 0.18f, new(1.9f, 9), 0.8f)),
        new(Sky.Cinder, Air.Cinder,
            new(Art.Backgrounds.Sun[Sky.Cinder], Back, 0.05f, new(-1.3f, 2.6f), 1.1f),
            Moon(4, Middle, 0.14f, new(1.8f, 4.2f), 0.65f)),
        new(Sky.Abyss, Air.Abyss,
            new(Art.Backgrounds.Comet[Sky.Abyss], Back, 0.08f, new(1.4f, 3), 0.95f),
            Moon(5, Middle, 0.17f, new(-1.6f, 8), 0.6f)),
        new(Sky.Moss, Air.Moss,
            Moon(6, Back, 0.15f, new(-2, 9.5f), 0.9f),
            new(Art.Backgrounds.Hive, Middle, 0.07f, new(1.4f, 2.2f), 1.2f)),
        new(Sky.Dune, Air.Dune,
            new(Art.Backgrounds.Eclipse, Back, 0.06f, new(-1.4f, 2.8f), 0.8f),
            Moon(7, Middle, 0.19f, new(1.9f, 8), 0.9f)),
        new(Sky.Wine, Air.Wine,
            new(Art.Backgrounds.Twins[Sky.Wine], Back, 0.07f, new(0.7f, 3), 1.5f),
            Moon(8, Middle, 0.2f, new(-2, 8.5f), 0.6f)),
        new(Sky.Glacier, Air.Glacier,
            new(Art.Backgrounds.Crystal, Back, 0.07f, new(1.5f, 2.6f), 1.1f),
            Moon(9, Middle, 0.18f, new(-1.8f, 9), 1.1f)),
        new(Sky.Dune, Air.Ash,
            Moon(10, Back, 0.18f, new(2, 8), 0.7f),
            new(Art.Backgrounds.Carcass[Sky.Dune], Middle, 0.09f, new(-1.3f, 2.4f), 0.85f)),
        new(Sky.Lagoon, Air.Verdigris,
            new(Art.Backgrounds.Rift, Back, 0.06f, new(0.6f, 2.4f), 1.5f),
            Moon(11, Middle, 0.2f, new(-2.1f, 9), 0.75f)),
        new(Sky.Cinder, Air.Ember,
            new(Art.Backgrounds.Shattered[Sky.Cinder], Middle, 0.08f, new(1.5f, 1.4f), 1.1f),
            Moon(12, Back, 0.21f, new(-1.9f, 8.5f), 0.65f)),
        new(Sky.Abyss, Air.Indigo,
            new(Art.Backgrounds.Galaxy, Back, 0.05f, new(-1.1f, 3.2f), 1.1f),
            Moon(13, Middle, 0.19f, new(2, 9.5f), 0.7f)),
        new(Sky.Dune, Air.Amber,
            new(Art.Backgrounds.Binary, Back, 0.05f, new(0.9f, 3.2f), 0.9f),
            Moon(14, Middle, 0.22f, new(-1.9f, 4.8f), 0.6f)),
        new(Sky.Lagoon, Air.Reef,
            new(Art.Backgrounds.Coral, Back, 0.06f, new(-1.2f, 2.4f), 1.1f),
            Moon(15, Middle, 0.18f, new(1.9f, 8.5f), 0.9f)),
        new(Sky.Moss, Air.Venom,
            new(Art.Backgrounds.RingNebula, Back, 0.06f, new(-1.4f, 2.6f), 0.95f),
            Moon(16, Middle, 0.2f, new(2, 9), 0.65f)),
        new(Sky.Orchid, Air.Amethyst,
            new(Art.Backgrounds.Amethyst, Back, 0.07f, new(1.5f, 2.2f), 1.1f),
            Moon(17, Middle, 0.19f, new(-1.9f, 9), 0.6f)),
        new(Sky.Glacier, Air.Sapphire,
            new(Art.Backgrounds.Pulsar, Back, 0.05f, new(-1.2f, 3), 1),
            Moon(18, Middle, 0.22f, new(1.9f, 8.5f), 0.6f)),
        new(Sky.Cinder, Air.Rust,
            new(Art.Backgrounds.Vortex[Sky.Cinder], Back, 0.06f, new(1.3f, 2.8f), 1),
            Moon(19, Middle, 0.2f, new(-2, 9), 0.8f)),
        new(Sky.Abyss, Air.Crimson,
            new(Art.Backgrounds.StormGiant, Back, 0.06f, new(-2.1f, 1.6f), 1.9f),
            Moon(20, Middle, 0.18f, new(2, 8), 0.8f)),
    ];

    /// <summary>The sky of a zone, counted from 1.</summary>
    public static ZoneSky Of(int zone) => All[Math.Clamp(zone, 1, Balance.Zones) - 1];

    /// <summary>
    /// The sky of the zone being flown, if it stands on this picture; otherwise that of the first zone that does, as
    /// the endless run and the boss mode have theirs.
    /// </summary>
    public static ZoneSky Over(Sky picture, int zone) =>
        Of(zone) is var own && own.Picture == picture ? own : All.First(sky => sky.Picture == picture);
}
