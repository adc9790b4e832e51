using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Guns;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Effects;
using Pollaxe.Content.Levels;
using Pollaxe.Content.Vodededs;

namespace Pollaxe.Content.Bosses.Makings;

// Guns, warnings, and the attacks that many bosses have.
public sealed partial class BossBody
{
    const float FlashSize = 1.1f, GlowSize = 1.5f, LaneLength = 12, LaneLine = 0.09f, BelowView = -8;
    const float SparkSize = 0.6f, SparkTime = 0.07f;

    static Color Threat => Palettes.Bullet.Magenta.GlowColor;

    /// <summary>A gun on a part. In an attack with delays, it glows there for some seconds before it fires.</summary>
    public CustomAttackConfigB Gun(string part, BossCustomShoot gun, float after = 0) => On(part, gun).Loaded(after);

    /// <summary>Shot patterns on a part. They fire a second into the attack, and then once in each period.</summary>
    public TrelmAttackConfigA Patterns(string part, float period, TrelmBaseShot main, params TrelmBaseShot[] more)
    {
        var runner = On(part, Guns.Runner(0, main, more));
        runner._shotConfig = new() { StartOnAwakeDelay = 0, timeBetweenShot = period - runner.stopBossTimeB };
        return new() { bossShot = runner, config = runner._shotConfig };
    }

    /// <summary>Shot patterns on a part, where a spark lights as each bullet of the main one leaves.</summary>
    /// <remarks>Only patterns that lay their bullets one by one tell of each.</remarks>
    public TrelmAttackConfigB Sparking(
        string part, float period, Color color, TrelmBaseShot main, params TrelmBaseShot[] more)
    {
        var gun = Patterns(part, period, main, more);
        var spark = new TweenAnimation((glow, seconds) => glow.ScaleTo(SparkSize / Art.Effects.Glow.Size.X, seconds)
            .Loops(2, Loop.Yoyo))
        { Duration = SparkTime, AutoPlay = false };
        var look = new SpriteRenderer(Art.Effects.Glow)
        { SortingLayer = SortingLayers.Effects, Blend = Blend.Additive, Color = color };
        gun.bossShot.SceneObject.With(new SceneObject("Spark", look, spark) { LocalScale = Vector3.Zero });
        return new() { bossShot = gun.bossShot, config = gun.config, anim = spark };
    }

    public ParticleEmitter Flash(string part) => Effect(part, Fx.Hit(Threat), FlashSize);

    public ParticleEmitter Glow(string part) => Effect(part, Fx.ChargeUp(Threat), GlowSize);

    /// <summary>Has parts glow from a clip's charge to its first shot, and flash with every shot.</summary>
    public BossBody Announcing(string clip, params string[] parts)
    {
        foreach (var part in parts)
        {
            var (glow, flash) = (Glow(part), Flash(part));
            cues.Add(BossCues.Charge, glow.Play, clip);
            cues.Add(BossCues.Fire, glow.Stop + (Action)flash.Replay, clip);
            cues.AddReset(glow.Stop);
        }
        return this;
    }

    /// <summary>An announced attack in which each of the parts fires a pattern, in time with its clip.</summary>
    public BossTrelmShoot Salvoes(Salvo salvo, Func<TrelmBaseShot> pattern, params string[] parts) =>
        Salvoes(salvo, part => Patterns(part, salvo.Period, pattern()), parts);

    /// <summary>An announced attack in which each of the parts fires the patterns that it is given.</summary>
    public BossTrelmShoot Salvoes(Salvo salvo, Func<string, TrelmAttackConfigA> patterns, params string[] parts)
    {
        Announcing(salvo.Name, parts);
        return new()
        {
            attackAnim = salvo.Name,
            handleAttackType = BaseBossShootStateA.HandleAttackType.Animation,
            listTrelmAttackConfig = [.. parts.Select(patterns)],
        };
    }

    /// <summary>A laser straight down from each part, carried along a path.</summary>
    public BossLazerAttack Lasers(string clip, MovePath path, params string[] parts) => new()
    {
        attackAnim = clip,
        totalAttackTime = 6.5f,
        delayMoveOnStartLazer = 1.3f,
        movePath = path,
        lazerConfigs = [.. parts.Select(part => Laser(part))],
    };

    public CustomAttackConfig Laser(string part, float width = 0.4f) =>
        new() { customShoot = On(part, Armoury.Beam(width)), efxShooting = Glow(part) };

    /// <summary>A bolt from each part to a marked spot where the ship flies, while the boss holds still.</summary>
    public BossLightningBeamAttack Lightning(string clip, params string[] parts) => new()
    {
        attackAnim = clip,
        attackTime = 2.6f,
        standOnAttack = true,
        randomPos = Armoury.Area(bottom: -4.5f, top: -2),
        listTargetBeam = [.. parts.Select(part => On(part, Armoury.Lightning()))],
    };

    /// <summary>Marks the lane below the boss from each alert of a clip to its dash.</summary>
    public BossBody MarkingLane(float width)
    {
        var lane = new SceneObject("Lane", Edge(-width / 2), Edge(width / 2)) { Active = false };
        Root.With(lane);
        cues.AddReset(() => lane.Active = false);
        return Cue(BossCues.Alert, () => lane.Active = true).Cue(BossCues.Dash, () => lane.Active = false);

        static SceneObject Edge(float x) => new("Edge",
            new LineRenderer(Beams.Warning, LaneLine, new(x, 0, 0), new(x, -LaneLength, 0)));
    }

    /// <summary>A dive down a marked lane and out of view. Its clip raises an alert and then a dash.</summary>
    public BossMoveAttackA Dive(string clip, float width, float seconds, float height = BossMoves.Height)
    {
        MarkingLane(width);
        return new()
        {
            attackAnim = clip,
            eventStartAttack = BossCues.Dash,
            moveAttack = new(BelowView, seconds, Ease.InQuad),
            delayComeback = 0.5f,
            comebackPosY = BossMoves.AboveView,
            moveToIdle = new(height, 1.6f, Ease.OutQuad),
        };
    }

    /// <summary>Lets out a squad into a grid below the boss, between two clips.</summary>
    /// <param name="health">A factor on the health of the weakest vodeded of the boss's zone.</param>
    public BossSpawnEnemiesState Brood(string open, string close, string grid, int hunters, float health = 1) => new()
    {
        attackAnim = open,
        endAttackAnim = close,
        prefabEnemy = new(Vodeded.Template.Build),
        stayPosData = grid,
        rootPos = new(0, 0.7f, 0),
        numberEnemy = int.MaxValue,
        numberEnemyChase = hunters,
        enemyMultiHP = health * new Stage(design.Level).Volley,
    };
}
