using Pollaxe.Player.Weapons;
using Pollaxe.Player.Weapons.Lasers;
using Pollaxe.Player.Weapons.Rainbow;
using Pollaxe.Player.Weapons.Strategies;
using static Pollaxe.Content.Palettes.Shot;

namespace Pollaxe.Content.Player;

// The guns that fire light.
public static partial class ShipGuns
{
    /// <summary>A tick comes in the first frame after its time, so a beam asks half a frame early.</summary>
    const float TickLead = 0.5f / 60;

    static Palettes.Shot[] Hues => [Cyan, Cyan, Blue, Blue, White];

    /// <summary>Steady beams from the prongs, widest in the middle. Under max power that one burns through.</summary>
    public static IEnumerable<IWeapon> SteadyBeams(Power power) =>
        Places(power.Count(1, 5)).Select(place => new TwinLazerRay
        {
            lazerPrefab = PlayerBeams.Steady(power.Rung(Hues, 2 * place), power.Interval - TickLead),
            lazerSound = power.Progress < 0.5f ? Sounds.LaserLoop : Sounds.HeavyLaserLoop,
            lazerProps =
            [
                new(Chevron(place, gap: power.Between(0.15f, 0.22f)) + Vector3.Up * 0.45f,
                    size: power.Between(0.2f, 0.44f) / (1 + 0.3f * MathF.Abs(place)),
                    isPiercing: power.Progress == 1 && place == 0),
            ],
        });

    /// <summary>A narrow fan of beams that flash together.</summary>
    public static IEnumerable<IWeapon> FlashingBeams(Power power) =>
    [
        new FlickLazer
        {
            lazerPrefab = PlayerBeams.Flashing(power.Rung(Hues)),
            tickRate = power.Interval - TickLead,
            angle = power.Between(1.5f, 2.6f),
            offset = 0.06f,
            lazerProps =
            [
                .. Places(power.Count(1, 7)).Select(place =>
                    new FlickLazerProperties(power.Between(0.34f, 0.6f) / (1 + 0.2f * MathF.Abs(place)))),
            ],
        },
    ];

    /// <summary>
    /// Widening arcs over a battery of cannons. An arc gets nothing from the hangar, so the cannons take most lanes.
    /// </summary>
    public static IEnumerable<IWeapon> Rainbow(Power power)
    {
        const int VolleysPerArc = 2;
        var cannons = power.Count(3, 6);
        var share = power.Damage * (power.Progress == 1 ? 2 : 1) / (cannons + 1);
        yield return Cannon(power, cannons, Needles, sound: null);
        yield return new RainbowCannon
        {
            rainbowPrefab = power.Rung(PlayerShots.Arcs),
            fireDelay = VolleysPerArc * power.Interval,
            damage = share * VolleysPerArc / PlayerShots.ArcParts,
            lifeTime = 1.5f,
            maxSize = power.Between(0.6f, 1.45f),
            movement = new LinearMovement { bullettSpeed = 0.55f * power.Speed },
            shotsound = Sounds.ShotWave,
        };
    }
}
