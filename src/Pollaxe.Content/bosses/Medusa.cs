/*
 * Builds a boss that fights on two layers at once: a pair of turrets that fire in timed phases,
 * and three larger actions, each led in and out by a pose. Build makes the body, mounts the
 * turrets, describes the actions and hands all of it to a WorldBossController through
 * DamageGauge.Fit. Action, Phase, Patterns and Lance each turn a short description into the
 * controller's own config objects. The paths it appears, drifts and sweeps on all take
 * DamageGauge.Clear. Poses is shared between Action, which stores indices into it, and the
 * controller, which gets the same array.
 */
using Pollaxe.Bosses.States;
using Pollaxe.Bosses.World;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Audio;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using static Pollaxe.Bosses.World.WorldBossController;
using static Pollaxe.Bosses.World.WorldBossSound;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Bosses.Makings.ActionScript;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bosses;

/// <summary>
/// A jelly that has grown through a station's ring, whose turrets and rocket pods still answer to it. It cannot be
/// killed, only outlasted.
/// </summary>
public static class Medusa
{
    /// <summary>
    /// Upward, away from the muzzle, which Phase sets 0.36 below the turret's middle.
    /// </summary>
    const float TurretKick = 0.1f;

    /// <summary>The clips that lead into an action, each followed by the one that leads out.</summary>
    static readonly string[] Poses = ["brace", "unbrace", "arm", "disarm", "swell", "shrink"];

    public static BossDesign Design => field ??= new(16, Seconds: 50, Art.Bosses.Boss16, Build);

    static RigData Rig => field ??= RigOf(Art.Bosses.Medusa.Jelly);

    internal static RigData RigOf(Figure figure) => new RigData(figure)
        .Part("Mouth", "Maw", Drawn(0, 215))
        .Part("TurretLeft", "Body", Drawn(-232, 84)).Part("TurretRight", "Body", Drawn(232, 84))
        .Part("TubesLeft", "PodLeft", Drawn(-346, 96)).Part("TubesRight", "PodRight", Drawn(346, 96))
        .With(Clips());

    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (80, -280), (240, -100), (390, -30), (390, 80), (120, 140), (60, 230))
            .Cracking(Art.Bosses.Medusa.Cracks)
            .Staring(reach: 0.07f, "Pupil");
        // Both phases below get these same two turrets. Phase hangs a new runner on each at every
        // call, so with two phases a turret ends up carrying two runners but only one kick.
        TweenPlayer[] turrets = [Turret(body, "TurretLeft"), Turret(body, "TurretRight")];

        // Action turns on a sound for each shot, so the line after it has to come second to turn
        // that off again for the lances. The 1.3 s of alert are taken up by the warning rays that
        // Lance prepares.
        var lances = Action("brace", 3.5f, SoundKey.Lazer, BossMoves.Sweep(0.45f, seconds: 7, DamageGauge.Clear),
            Lance(body, "TubesLeft"), Lance(body, "Mouth"), Lance(body, "TubesRight"));
        (lances.playSoundPerShoot, lances.normalShootInAction, lances.alertTime) = (false, false, 1.3f);

        // Its turrets rest after the rockets, which are still on the hunt.
        var rockets = Action("arm", 4, SoundKey.Rocket, BossMoves.Sweep(0.9f, seconds: 6, DamageGauge.Clear),
            Patterns(body, "TubesLeft", 2.4f, Barrages.Hounds()),
            Patterns(body, "TubesRight", 2.4f, Barrages.Hounds()));
        (rockets.normalShootInAction, rockets.normalShootOnActionEnd) = (false, false);

        // Its lashes reach through the dark, and rise wherever the ship may be.
        var spores = Action("swell", 5, SoundKey.NormalShoot, BossMoves.Sweep(0.6f, seconds: 8, DamageGauge.Clear),
            Patterns(body, "Mouth", 1.3f, Guns.Fan(7, apart: 22).Firing(SpecialBullets.Spore, speed: 1.7f)),
            new() { customShoot = body.On("Body", Armoury.Undergrowth(SpecialBullets.Tentacle, every: 1.1f)) });

        return DamageGauge.Fit(body, Design, new WorldBossController
        {
            skeletonAnimation = body.Rig,
            bossSound = Voice(body),
            bossAnimations = Poses,
            appearPath = BossMoves.Descent(swing: 0.4f, height: DamageGauge.Clear),
            idlePath = BossMoves.Drift(reach: 0.8f, height: DamageGauge.Clear),
            runAwayPath = BossMoves.Retreat(),
            idleTime = 2.5f,
            listNormalAttackPhase =
            [
                Phase(turrets, 1.6f, () => Guns.Aimed(count: 3, every: 0.2f).Firing(Tear[Red], speed: 3)),
                Phase(turrets, 1.5f, () => Guns.Fan(4, apart: 24).Firing(Pellet[Orange], speed: 2.3f)),
            ],
            listWorldBossAction = [spores, lances, rockets],
        });
    }

    /// <summary>
    /// The inner Add runs first, as part of the initializer, so the audio source is already on the
    /// root when the voice that plays through it is added.
    /// </summary>
    static WorldBossSound Voice(BossBody body) => body.Root.Add(new WorldBossSound
    {
        audioSourceEfx = body.Root.Add(Mixing.EffectSource()),
        adcNormalShoot = Sounds.EnemyShot,
        adcAlert = Sounds.AlertLoop,
        adcRocketShoot = Sounds.EnemyRocket,
        adcLazerShoot = Sounds.VenomSeethe,
    });

    /// <summary>A turret on the ring, as the tween that kicks it back.</summary>
    static TweenAnimation Turret(BossBody body, string part)
    {
        // Two yoyo loops carry the turret out and back, so it ends where it began and kicks don't
        // add up. AutoPlay is off because the kick belongs to a shot: Phase hands it to the attack
        // config as its anim.
        var kick = new TweenAnimation((obj, seconds) => obj.MoveLocalY(TurretKick, seconds).Loops(2, Loop.Yoyo))
        {
            AutoPlay = false,
            Duration = 0.08f,
        };
        var look = new SpriteRenderer(Art.Bosses.Medusa.Turret) { SortingLayer = SortingLayers.Enemies, Order = 2 };
        body.At(part).With(new SceneObject("Turret", look, kick));
        return kick;
    }

    /// <summary>
    /// Calls pattern once for each turret, so that the two never share a shot object. The turrets
    /// must already sit in a scene object, as Turret leaves them, because the runner is attached
    /// through the tween's SceneObject. The spread lists the configs at once, so the runners are in
    /// place when this returns.
    /// </summary>
    static NormalAttackPhase Phase(TweenPlayer[] turrets, float period, Func<TrelmBaseShot> pattern) =>
        new(time: 6, [.. turrets.Select(turret =>
        {
            var runner = Guns.Runner(period, pattern().From(0, -0.36f));
            runner._shotConfig.StartOnAwakeDelay = 0;
            turret.SceneObject.With(runner);
            return new NormalAttackConfig { bossShot = runner, config = runner._shotConfig, anim = turret };
        })]);

    /// <summary>
    /// Finds the lead-in by name and takes the next entry as the lead-out: "arm" is at index 2, so
    /// the action ends with index 3, "disarm". The pose must therefore be the first of a pair;
    /// "unbrace" would be followed by "arm". A new pose needs both of its names side by side in
    /// Poses and a clip for each.
    /// </summary>
    static WorldBossAction Action(
        string pose, float seconds, SoundKey sound, MovePath move, params WorldBossAttackConfig[] guns) => new()
        {
            actionTime = seconds,
            movePath = move,
            playAnimPreAttack = true,
            animPreAttackIndex = Poses.IndexOf(pose),
            playAnimEndAttack = true,
            animEndAttackIndex = Poses.IndexOf(pose) + 1,
            playSoundPerShoot = true,
            soundKey = sound,
            bossAttackController = guns,
        };

    static WorldBossAttackConfig Patterns(BossBody body, string part, float period, TrelmBaseShot pattern)
    {
        // The type argument picks the statically imported generic Patterns; without it this method
        // would call itself.
        var gun = Patterns<WorldBossAttackConfig>(body, part, period, pattern);
        (gun.efxPreShooting, gun.efxShooting) = (body.Glow(part), body.Flash(part));
        return gun;
    }

    /// <summary>
    /// Splits what the armoury makes: the shooter is mounted on the part, while the firing effect
    /// is passed on as it came. The glow before the shot comes from the body instead.
    /// </summary>
    static WorldBossAttackConfig Lance(BossBody body, string part)
    {
        var (lance, ray) = (Armoury.Lance(width: 0.8f), body.On(part, Armoury.WarningLine()).SceneObject);
        // Hidden from the start, or the warning line would show as soon as the boss is built.
        ray.Active = false;
        return new()
        {
            customShoot = body.On(part, lance.customShoot),
            gojAlertRay = ray,
            efxPreShooting = body.Glow(part),
            efxShooting = lance.efxShooting,
        };
    }

    // A pose holds its last frame over the idle clip, so it drives only what that clip leaves alone.
    internal static Clip Idle() => new Clip("idle", 3.2f)
        .Squash("Bell", 0.035f, beats: 2).Bob("Body", 0.05f, beats: 2, lag: 0.2f).Blink("Eye", at: 2.2f)
        .Sway("Frill", 5, beats: 2, lag: 0.3f).Sway("Whip", 8, lag: 0.4f).Sway("Lash", 10, lag: 0.6f);

    /// <summary>
    /// Only "appear" is laid over the idle clip; the six poses stand alone. Idle sways the frill
    /// and the lashes, and "brace" merely scales them, so the two don't meet. Each lead-out starts
    /// at the scale its lead-in stops at, such as 1.25 for the pods and 1.35 for the maw, and ends
    /// at 1, which leaves nothing behind for the next action.
    /// </summary>
    static Clip[] Clips()
    {
        var idle = Idle();
        return
        [
            idle,
            new Clip("appear", 1.7f).Over(idle).Event(Roar, at: 0.4f).Tremble("Body", 0.03f, 0.4f, 1.3f)
                .Turn("Lash", (0.1f, 0), (0.6f, 50), (1.2f, 50), (1.7f, 0))
                .Turn("Whip", (0.1f, 0), (0.6f, 32), (1.2f, 32), (1.7f, 0)),
            new Clip("brace", 0.6f).ScaleY("Frill", (0, 1), (0.6f, 0.6f)).Scale("Lash", (0, 1), (0.6f, 0.7f)),
            new Clip("unbrace", 0.6f).ScaleY("Frill", (0, 0.6f), (0.6f, 1)).Scale("Lash", (0, 0.7f), (0.6f, 1)),
            new Clip("arm", 0.5f).Event(Slam, at: 0.4f).Scale("Pod", (0, 1), (0.4f, 1.25f)),
            new Clip("disarm", 0.5f).Scale("Pod", (0, 1.25f), (0.5f, 1)),
            new Clip("swell", 0.7f).Event(Hatch, at: 0.5f).Scale("Maw", (0, 1), (0.7f, 1.35f)),
            new Clip("shrink", 0.5f).Scale("Maw", (0, 1.35f), (0.5f, 1)),
        ];
    }
}
