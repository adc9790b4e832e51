/*
 * Makes the component for a skill that a wingman lends to the player's ship, or null where the
 * type has none. Build creates a holder object, lets a switch choose and set up the skill, then
 * stamps it with its type and wingman id and adds it to the holder. Skills that shoot get an
 * emitter on the holder or on a child of it, and the field and the spear get a hidden child that
 * is shown while they act. WingmanCraft.Build calls this for the skills its table lists and leaves
 * out the nulls.
 */
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Hangar;
using Pollaxe.Play.Audio;
using Pollaxe.Player.Wingmen.Emitters;
using Pollaxe.Player.Wingmen.Skills;
using Pollaxe.Player.Wingmen.Skills.Attacks;
using Pollaxe.Player.Wingmen.Skills.Buffs;
using Pollaxe.Player.Wingmen.Weapons;
using static Pollaxe.Content.Palettes.Wingman;
using Looks = Pollaxe.Content.Art.Wingmen;
using Type = Pollaxe.Hangar.TypeSkillMiniShip;

namespace Pollaxe.Content.Player.Wingmen;

/// <summary>The skills that act from the ship. The others are part of their wingman's own attack.</summary>
static class WingmanSkills
{
    /// <summary>
    /// SpearLength sets both the drawn rays and the collider of the spear, so what is seen and what
    /// hits stay equally long. Nose is how far up from the ship's centre the two beams begin.
    /// </summary>
    const float Nose = 0.45f, FieldRadius = 1.5f, SpearLength = 10;

    /// <summary>
    /// Each factory makes a new bullet whenever its template is built, so no two shots share a
    /// component. The radii replace the default of WingmanShots.Bullet, and Crescent passes null
    /// because it shows no effect where it strikes.
    /// </summary>
    static readonly Template<BaseBulletNotTrelm>
        Wing = Shot(Looks.GoldWing, Fx.Hit(Midas.GlowColor), radius: 0.3f, () => new BulletWing()),
        Missile = Shot(Looks.Warhead, Fx.Hit(Mesmer.GlowColor), radius: 0.14f, () => new MassiveMissileBullet()),
        Ball = Shot(Looks.BallLightning, Fx.Ping(Arc.GlowColor), radius: 0.35f, () => new LightingBallBullet()),
        Crescent = Shot(Looks.Crescent, null, radius: 0.5f, () => new PlasmaBullet());

    /// <summary>The skill on an object of its own; null for one that has no component.</summary>
    public static SkillMSActiveInPlayer? Build(TypeSkillMiniShip type, int wingman)
    {
        // The holder comes before the switch because several of the arms hang emitters or children
        // on it while they build their skill.
        var holder = new SceneObject($"{type}");
        // Add returns the component it was given, so one expression can both put an emitter on the
        // holder and hand it to the skill. A type without an arm here falls through to null.
        SkillMSActiveInPlayer? skill = type switch
        {
            Type.Lava => new LavaSkillMS(),
            Type.PowerUp => new PowerUpSkillMS { percentIncreeDamage = 100 },
            Type.PowerAura => new PowerAuraSkillMS { percentIncreeDamage = 40 },
            Type.SpeedAura => new SpeedAuraSkillMS { percentIncreeSpeedAura = -20 },
            Type.Score => new ScoreSkillMS { percentIncreeScore = 25 },
            Type.QueenDuty => new QueenDutySkillMS { percentIncreeScore = 50 },
            Type.TimeIsGold => new TimeIsGoldSkillMS { percentIncreeGold = 25 },
            Type.PlasmaShield => new PlasmaShieldSkillMS { timeShield = 4 },
            Type.Rage => Rage(),
            Type.GoldWings => new GoldWingSkillMS
            {
                wingWave = holder.Add(new WingWave { bulletPrefab = Wing, speedBullet = 7 }),
                baseDamage = 2,
            },
            Type.MassiveMissile => new MassiveMissileSkillMS
            {
                massiveMissileWave = holder.Add(
                    new MassiveMissileWave { bulletPrefab = Missile, speedBullet = 8 }),
                percentDPS = 100,
            },
            Type.LightingBalls => new LightingBallSkillMS
            {
                LightingBallWave_ = holder.Add(
                    new LightingBallWave { bulletPrefab = Ball, speedBullet = 4.5f }),
                baseDamage = 10,
                percentDPS = 500,
            },
            Type.FallenKnights => new FallenKnightSkillMS
            {
                fallenWave = Below(holder, "Knights", WingmanCraft.Knights()).Require<FallenWave>(),
                baseDamage = 1.5f,
            },
            Type.PlasmaWaves => new PlasmaWaves { plasmaWave = Fan(holder), baseDamage = 4, percentDPS = 200 },
            Type.PlasmaField => Field(holder),
            Type.Inferno => Inferno(holder),
            Type.ElectronPierced => Spear(holder),
            _ => null,
        };
        // The holder has no parent yet, so for a type without a component it is simply dropped.
        if (skill is null) return null;

        (skill.typeSkill, skill.ID_MS_Used) = (type, wingman);
        // The type and the wingman's id are set before this, so the skill already knows whose it
        // is when it joins the holder.
        return holder.Add(skill);
    }

    static RageSkillMS Rage() => new() { DamageTakenToActive = 40, percentIncreeDamage = 100, timeIncreeDamage = 4 };

    /// <summary>
    /// Nine crescents leave from the holder, nine degrees apart. Blade -4 gives (360 - 36) % 360 =
    /// 324, blade 0 gives 0 and blade 4 gives 36, a fan of 72 degrees about straight ahead. The 360
    /// is added first because the remainder of a negative number is negative in C#.
    /// </summary>
    static PlasmaWave Fan(SceneObject holder) => holder.Add(new PlasmaWave
    {
        bulletPrefab = Crescent,
        posShoot = [.. Enumerable.Range(-4, 9).Select(blade => new MoveBulletConfig(holder, (360 + 9 * blade) % 360))],
    });

    /// <summary>
    /// Picture, spin, collider, damage and sound share one hidden child, so that switching that
    /// object turns the whole field on or off. A full turn takes 3 seconds, as long as the field
    /// lives.
    /// </summary>
    static PlasmaField Field(SceneObject holder) => new()
    {
        isSkillActiveSeflt = true,
        timeLifePlasmaField = 3,
        timeCoolDownPlasmaField = 5,
        PlasmaFieldObj = Switched(holder, "Field",
            new SpriteRenderer(Looks.Field) { SortingLayer = SortingLayers.PlayerShots },
            new TweenAnimation((it, seconds) => it.RotateLocal(360, seconds).Beyond360().Linear().Endless())
            {
                Duration = 3,
            },
            new CircleCollider { Radius = FieldRadius },
            new ElectronPiercedBullet { damage = 3, timeCountDown = 0.1f },
            new PlayOnAwake { audioClip = Sounds.ShieldUp }),
    };

    static InfernoSkillMS Inferno(SceneObject holder)
    {
        var laser = PlayerBeams.Wave(width: 0.6f, Beams.Laser(Palettes.Beam.Orange));
        // The flare and the sound hang from the beam's object and not from the holder, so that
        // they are active just when the beam is.
        laser.LaserObjet.SceneObject.With(Flare(Fx.Fire, size: 1.3f), new PlayOnAwake { audioClip = Sounds.Inferno });
        // The laser has to be put under the holder here, as the skill below merely keeps a
        // reference to it.
        holder.With(laser);
        return new()
        {
            passiveLaser = laser,
            localPositionInPlayer = Vector3.Up * Nose,
            timeLifeLaser = 4,
            tickRate = 0.2f,
            baseDamage = 1.5f,
        };
    }

    /// <summary>
    /// The wave sits on the holder and the piercing bullet on the hidden child that it is given, so
    /// hiding the spear does not switch off the component that drives it.
    /// </summary>
    static ElectronPiercedSkillMS Spear(SceneObject holder)
    {
        // The box is centred at SpearLength / 2 = 5 and is 10 long, so it reaches from 0 to 10
        // just as the rays do. Its width of 0.6 lies between the laser's 0.4 and the bolt's 0.9.
        var beam = Switched(holder, "Spear",
            Ray(Beams.Laser(Palettes.Beam.Cyan), width: 0.4f), Ray(Beams.Bolt(Palettes.Beam.Green), width: 0.9f),
            Flare(Lance.GlowColor, size: 1),
            new BoxCollider { Size = new(0.6f, SpearLength), Offset = new(0, SpearLength / 2) },
            new PlayOnAwake { audioClip = Sounds.Spear });
        return new()
        {
            passiveElectronPierced = holder.Add(
                new ElectronPiercedWave { ElectronPiercedObjet = beam.Add(new ElectronPiercedBullet()) }),
            localPositionInPlayer = Vector3.Up * Nose,
            timeLifeElectronPierced = 4,
            tickRate = 0.12f,
            baseDamage = 3,
        };

        static LineRenderer Ray(LineLook look, float width) =>
            new(look, width, Vector3.Zero, Vector3.Up * SpearLength) { SortingLayer = SortingLayers.PlayerShots };
    }

    /// <summary>
    /// A null effect stays null and is not wrapped in an empty pool, since Bullet takes null to
    /// mean that nothing is shown on a hit.
    /// </summary>
    static Template<BaseBulletNotTrelm> Shot(
        Sprite look, ParticleEffect? hit, float radius, Func<BaseBulletNotTrelm> kind) =>
        WingmanShots.Bullet(look, hit is null ? null : CombatEffects.Pooled("SkillHit", hit), kind, radius);

    /// <summary>Hides the square end at which a beam leaves the ship.</summary>
    static ParticleEmitter Flare(Color color, float size) =>
        new(Fx.BeamFlare(color)) { Size = size, SortingLayer = SortingLayers.PlayerShots, Order = 1 };

    /// <summary>
    /// Gives back the child, not the holder, so that a caller can take a component from it or hide
    /// it. The knights need such a child: their wave takes its object off its parent, and on the
    /// holder itself it would carry the skill away with it.
    /// </summary>
    static SceneObject Below(SceneObject holder, string name, params Entity[] parts)
    {
        var child = new SceneObject(name, parts) { Layer = Layers.PlayerShot };
        holder.With(child);
        return child;
    }

    /// <summary>A child that the skill switches on.</summary>
    static SceneObject Switched(SceneObject holder, string name, params Entity[] parts) =>
        Below(holder, name, parts).Hidden();
}
