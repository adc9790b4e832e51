/*
 * Gives each zone its name, landmark and haze for the map, and finds its boss's portrait. MapChart
 * reads All by a zone's index from 0, for the campaign's scenery and for the boss map alike.
 * BossOf takes the same index but adds 1, because the bestiary counts zones from 1.
 */
using Pollaxe.Content.Bosses;

namespace Pollaxe.Content.Map;

/// <summary>How a zone of the campaign looks on the map.</summary>
public sealed record MapZone(string Name, Sprite Landmark, Color Haze)
{
    /// <summary>
    /// The order is the zone's number: index 8 is titled ZONE 9. MapChart reads up to index
    /// Balance.Zones - 1, so a shorter list would throw.
    /// </summary>
    public static readonly IReadOnlyList<MapZone> All =
    [
        new("HOME ORBIT", Art.Map.HomeWorld, 0x2F6BD8),
        new("SHARD BELT", Art.Map.Belt, 0x7A4FC8),
        new("SPORE GARDEN", Art.Map.Spores, 0x2E9A58),
        new("EMBER STAR", Art.Map.Sun, 0xD0562A),
        new("COMET RUN", Art.Map.Comet, 0x2C9CC0),
        new("THE HIVE", Art.Map.Hive, 0xB8862A),
        new("LOST STATION", Art.Map.Station, 0x4A62A8),
        new("ROSE GIANT", Art.Map.RoseGiant, 0xC03C86),
        new("FROST SPIRES", Art.Map.IceSpires, 0x5A9AD8),
        new("BONEYARD", Art.Map.Bones, 0x7C7458),
        new("OLD GATE", Art.Map.Gate, 0x1FA090),
        new("BROKEN WORLD", Art.Map.Broken, 0xB83838),
        new("THE SPIRAL", Art.Map.Spiral, 0x5A48D8),
        new("TWIN SUNS", Art.Map.TwinSuns, 0xC09030),
        new("CORAL DEEP", Art.Map.Coral, 0x1E7AB0),
        new("VENOM RINGS", Art.Map.VenomRings, 0x6A9C22),
        new("AMETHYST", Art.Map.Amethyst, 0x9A3CC8),
        new("PULSAR", Art.Map.Pulsar, 0x3880C8),
        new("EVENT HORIZON", Art.Map.BlackHole, 0xA8482C),
        new("THE GREAT EYE", Art.Map.GreatEye, 0xA81E64),
    ];

    /// <summary>
    /// Lets the table write a haze as a plain number, which Color.Hex turns into a colour.
    /// </summary>
    MapZone(string name, Sprite landmark, uint haze) : this(name, landmark, Color.Hex(haze)) { }

    /// <summary>The creature that stands for the boss of a zone, counted from 0.</summary>
    public static Sprite BossOf(int zone) => Bestiary.OfZone(zone + 1).Portrait;
}
