using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bullets.Guns;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Effects;

namespace Pollaxe.Content.Bosses;

// Every beam here shows where it will burn before it does, and makes its own sounds.
public static partial class Armoury
{
    /// <summary>Across the whole view from anywhere in it.</summary>
    const float Reach = 12;

    const float WarningWidth = 0.12f, BeamScroll = -4, Down = 180;

    /// <summary>The share of a beam's picture that is its bright core, which alone burns.</summary>
    public const float CoreShare = 0.3f;

    static LineLook RedLaser => Beams.Laser(Palettes.Beam.Red);

    /// <summary>A second's warning line, then a beam that stops at the ship. Turn its object to sweep it.</summary>
    public static BeamCustomShoot Beam(float width = 0.4f, LineLook? look = null) => new BeamCustomShoot
    {
        materialBeam = look ?? RedLaser,
        materialAlertBeam = Beams.Warning,
        beamWidthMulti = width,
        MaxBeamLength = Reach,
        AnimateUV = true,
        UVTime = BeamScroll,
    }.Wired();

    /// <summary>Lightning to its <c>target</c>, a reticle that is seen while the gun is at work.</summary>
    public static TargetBeamCustomShoot Lightning(float width = 0.6f, LineLook? look = null)
    {
        var reticle = new SpriteRenderer(Art.Armoury.Reticle) { SortingLayer = SortingLayers.Effects };
        var gun = new TargetBeamCustomShoot
        {
            materialBeam = look ?? Beams.Bolt(Palettes.Beam.Red) with { Tiling = 5 },
            materialAlertBeam = Beams.Warning,
            beamWidthMulti = width,
            MaxBeamLength = Reach,
            AnimateUV = true,
            UVTime = BeamScroll,
            target = new("Marker", reticle) { LocalPosition = Vector3.Up },
        }.Wired();
        gun.target.Add(new ShownWhile(reticle, () => gun.isShooting));
        gun.SceneObject.With(gun.target);
        return gun;
    }

    /// <summary>A laser that bounces twice off the walls of <see cref="Barricades.Walls"/>.</summary>
    public static ReflectLazerCustomShoot BouncingLaser(float width = 0.35f, LineLook? look = null)
    {
        var gun = new ReflectLazerCustomShoot
        {
            materialBeam = look ?? RedLaser,
            materialAlertBeam = Beams.Warning,
            beamWidthMulti = width,
            damageLayerMask = EnemyBullets.Prey,
        }.Wired();
        gun.layerMask |= LayerMask.Of(Layers.Wall);
        gun.SceneObject.Require<LineRenderer>().InWorld = true;
        return gun;
    }

    /// <summary>A broad laser that swells straight down. Only an attack with delays shows its warning.</summary>
    public static CustomAttackConfigB Lance(float width = 1.4f, float warning = 1)
    {
        var gun = new LazerCustomShoot { maxSize = new(width, 15), colliderWidthMultiper = CoreShare };
        var config = gun.Mounted(new LineRenderer(RedLaser, 1), new BoxCollider { Enabled = false }).Loaded(warning);
        var line = WarningLine();
        var charge = config.efxPrepShooting;
        config.efxShooting = gun.Fitted(Fx.BeamFlare(Flare) with { Size = width });
        gun.SceneObject.Deadly().With(line, new ShownWhile(line, IsAimed), BeamVoice.Of(IsAimed, () => gun.isShooting));
        return config;

        bool IsAimed() => charge is { IsEmitting: true };
    }

    /// <summary>A second's warning, then a blast straight down that opens, burns for a second and closes.</summary>
    public static BeamSkeletonCustomShoot Blast(float width = 1.6f)
    {
        const string Part = "Beam", Fire = "fire";
        var picture = Art.Effects.Column[Palettes.Beam.Orange];
        var data = new RigData(nameof(Blast)).Part(Part, RigData.Root, Vector2.Zero, picture).Hidden(Part).With(
            new Clip(Fire, 1.5f).Fade(Part, (0, 0), (0.1f, 1), (1.3f, 1), (1.5f, 0))
                .ScaleY(Part, (0, 0.1f), (0.25f, 1.15f), (0.5f, 0.95f), (0.8f, 1.05f), (1.25f, 1), (1.5f, 0)));
        var rig = new SceneObject("Look")
        {
            LocalPosition = Vector3.Down * Reach / 2,
            LocalAngle = 90,
            LocalScale = new(Reach / picture.Size.X, width / picture.Size.Y, 1),
        }.Add(new Rig(data) { SortingLayer = SortingLayers.Effects });
        var gun = new BeamSkeletonCustomShoot
        {
            skeletonAnimation = rig,
            animAttack = Fire,
            gojAlert = WarningLine().SceneObject,
            attackCollider2D = Column(width),
        };
        var flare = Unlit(Fx.BeamFlare(Fx.Fire) with { Size = width * 1.2f });
        var voice = BeamVoice.Of(() => gun.gojAlert.Active, Burns, flare);
        gun.Mounted(rig, gun.gojAlert, gun.attackCollider2D, flare, voice).SceneObject.Deadly();
        return gun;

        bool Burns() => gun.isAttacking && !gun.gojAlert.Active;
    }

    /// <summary>A hidden column of plasma, straight down, that kills for as long as it is shown.</summary>
    public static SceneObject Plasma(float width = 1.2f)
    {
        var beam = new PlasmaBeam { MaxBeamLength = Reach, beamScale = 4, AnimateUV = true, UVTime = BeamScroll };
        var line = new LineRenderer(Beams.Laser(Palettes.Beam.Magenta), width, Vector3.Zero, Vector3.Down)
        { SortingLayer = SortingLayers.Effects };
        var voice = BeamVoice.Of(() => false, () => true);
        var flare = Fx.BeamFlare(Palettes.Beam.Magenta.LightColor) with { Size = width * 0.8f };
        var cap = new SceneObject("Cap", new ParticleEmitter(flare) { SortingLayer = SortingLayers.Effects, Order = 1 });
        return new SceneObject(nameof(Plasma), beam, line, Column(width), voice, cap) { Active = false }.Deadly();
    }

    /// <summary>The attack that lights a column of plasma. Its alert, glow and beam are hung on the mount.</summary>
    public static BossMutilLaserAttack PlasmaAttack(SceneObject mount, string clip, float width = 1.2f)
    {
        var (alert, plasma) = (WarningLine().SceneObject, Plasma(width));
        var glow = new SceneObject("Glow",
            new ParticleEmitter(Fx.BeamFlare(Flare) with { Size = width }) { SortingLayer = SortingLayers.Effects });
        alert.Active = glow.Active = false;
        mount.With(alert.With(new Play.Audio.PlayOnAwake { audioClip = Sounds.Alert }), plasma, glow);
        return new() { attackAnim = clip, lazer = [plasma], lazerEffect = [glow], alertMid = alert };
    }

    /// <summary>Makes an object's colliders kill the ship.</summary>
    public static SceneObject Deadly(this SceneObject obj)
    {
        (obj.Layer, obj.Tag) = (Layers.Hazard, ValueManager.TagManager.TAG_DEAD);
        return obj;
    }

    /// <summary>The thin line, straight down, that announces a beam.</summary>
    public static LineRenderer WarningLine() => new SceneObject("Warning").Add(
        new LineRenderer(Beams.Warning, WarningWidth, Vector3.Zero, Vector3.Down * Reach)
        { SortingLayer = SortingLayers.Effects });

    static BoxCollider Column(float width) =>
        new() { Size = new(width * CoreShare, Reach), Offset = new(0, -Reach / 2) };

    static T Wired<T>(this T gun) where T : RayGun
    {
        (gun.layerMask, gun.alertWidthMulti) = (EnemyBullets.Prey, WarningWidth);
        (gun.rayMuzzle, gun.rayImpact) = (Unlit(Fx.BeamFlare(Flare)), Unlit(Fx.BeamFlare(Flare)));
        gun.Mounted(new LineRenderer(gun.materialBeam, 1), gun.rayMuzzle, gun.rayImpact,
            BeamVoice.Of(() => gun.isShooting && gun.IsWarning, () => gun.isShooting && !gun.IsWarning));
        gun.SceneObject.LocalAngle = Down;
        return gun;
    }
}
