/*
 * Builds the player's beams: steady and flashing ones as templates by hue, the chain of bolts as
 * one template, and the laser of a wingman or skill as a ready object. Beam is the common assembly
 * for all but the chain; it aims the behaviour at foes and gives it a line and a collider.
 * Flashing templates are made for the whole palette when the class is initialised, while steady
 * ones are made on first request and kept in a static dictionary.
 */
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Player.Weapons.Chain;
using Pollaxe.Player.Weapons.Lasers;

namespace Pollaxe.Content.Player;

/// <summary>The beams and bolts of the player's side.</summary>
public static class PlayerBeams
{
    /// <summary>How far a beam sinks into what stops it: enough for its box to touch.</summary>
    const float Bite = 0.14f;

    /// <summary>
    /// Sets how many bolts are built into a chain, and so how many it has to hand out.
    /// </summary>
    const int ChainBolts = 3;
    const float ChainReach = 2.5f, BoltWidth = 0.5f;

    static readonly Template Zap = CombatEffects.Pooled("Zap", Fx.Hit(Light) with { Size = 0.9f });

    /// <summary>Bolts from a struck enemy to its nearest neighbours.</summary>
    public static readonly Template<LightingChain> Chain = new(() =>
    {
        // Made inside the builder so that a chain owns its bolts. They go both into lsLighting,
        // for the chain to drive, and among its children.
        LightingDPS[] bolts = [.. Enumerable.Range(0, ChainBolts).Select(_ => ChainBolt())];
        var chain = new LightingChain { rangeLaser = ChainReach * LightingChain.RangePerReach, lsLighting = bolts };
        return new("Chain", [chain, .. bolts]);
    });

    /// <summary>
    /// Holds the hues of Palettes.Shot.All and no others, so Flashing throws for a hue outside it.
    /// </summary>
    static readonly Dictionary<Palettes.Shot, Template<BaseLazerBehaviour>> FlashingKinds =
        Palettes.Shot.All.ToDictionary(hue => hue, Flash);

    /// <summary>
    /// The tick is part of the key because it is written into the beam when built: the same hue at
    /// 0.1 and 0.2 needs two templates.
    /// </summary>
    static readonly Dictionary<(Palettes.Shot Hue, float Tick), Template<BaseLazerBehaviour>> SteadyKinds = [];

    static Color Light => Palettes.Beam.Cyan.LightColor;

    /// <summary>The steady beam, which sprays where it leaves the gun and where it rests.</summary>
    public static Template<BaseLazerBehaviour> Steady(Palettes.Shot hue, float tick) =>
        SteadyKinds.GetValueOrDefault((hue, tick)) ?? (SteadyKinds[(hue, tick)] = new(() =>
        {
            // The head has to be set on the beam before Beam runs, since Beam adds beam.head as a
            // child. It starts switched off, unlike the muzzle flare, which the behaviour is not
            // given.
            var head = Flare("Head", hue, size: 0.6f, SortingLayers.Effects);
            head.Active = false;
            var beam = new Lightning { tickRate = tick, flow = 5, head = head, hitParticle = PlayerShots.Spark };
            var look = new LineLook(Art.Shots.Ray[hue], Blend.Normal) { Color = Color.White.WithAlpha(0.8f) };
            return Beam("SteadyBeam", beam, look, width: 0.14f)
                .With(Flare("Muzzle", hue, size: 0.3f, SortingLayers.Player));
        }));

    public static Template<BaseLazerBehaviour> Flashing(Palettes.Shot hue) => FlashingKinds[hue];

    /// <summary>A wingman's or a skill's laser, on an object of its own and switched off.</summary>
    public static LaserWave Wave(float width, LineLook? look = null, bool piercing = true)
    {
        var beam = new LaserDPS { isPiercing = piercing, hitParticle = PlayerShots.Spark, speed = 0.7f };
        // Only the inner beam object is switched off; the Laser object carrying the wave stays
        // active.
        Beam("Beam", beam, look ?? Beams.Laser(Palettes.Beam.Cyan), width).Active = false;
        var wave = new LaserWave { LaserObjet = beam, isLaserPlayer = true };
        return new SceneObject("Laser", wave, beam).Require<LaserWave>();
    }

    static Template<BaseLazerBehaviour> Flash(Palettes.Shot hue) => new(() =>
    {
        var beam = new FlickLightning
        {
            // A glimmer stays between flashes, to aim by.
            curve = Curve.Linear((0, 0.14f), (0.45f, 0.3f), (0.8f, 1)),
            shotsound = Sounds.ShotSpark,
            hitParticle = Zap,
        };
        return Beam("FlashingBeam", beam, new(Art.Shots.Slash[hue], Blend.Normal), width: 0.2f);
    });

    static SceneObject Flare(string name, Palettes.Shot hue, float size, SortingLayer layer) =>
        new(name, new ParticleEmitter(Fx.BeamFlare(hue.GlowColor)) { Size = size, SortingLayer = layer, Order = 1 });

    /// <summary>
    /// The box gets the line's width but no length yet. Beams that set no head pass null as the
    /// last part.
    /// </summary>
    static SceneObject Beam(string name, BaseLazerBehaviour beam, LineLook look, float width)
    {
        (beam.layermask, beam.offsetRange, beam.PixelPerUnit) = (Layers.Foes, Bite, 48);
        return new(name, Line(look, width), new BoxCollider { Size = new(width, 0) }, beam, beam.head)
        {
            Layer = Layers.PlayerShot,
        };
    }

    /// <summary>
    /// The object starts inactive, and Require gives back its behaviour, which is what the chain's
    /// list holds.
    /// </summary>
    static LightingDPS ChainBolt() =>
        new SceneObject("Bolt", Bolt(), new LightingDPS { hitParticle = Zap }) { Active = false }
            .Require<LightingDPS>();

    static LineRenderer Bolt() =>
        new(Beams.Bolt(Palettes.Beam.Cyan), BoltWidth) { SortingLayer = SortingLayers.Effects };

    static LineRenderer Line(LineLook look, float width) =>
        new(look, width) { SortingLayer = SortingLayers.PlayerShots };
}
