using Pollaxe.Bosses.Timeline;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Levels;
using Pollaxe.Enemies.Waves;
using static Pollaxe.Bosses.Timeline.BossController;
using static Pollaxe.Bosses.Timeline.BossShotEdit.BossShotType;
using static Pollaxe.Content.Bosses.Makings.BossCues;

namespace Pollaxe.Content.Bosses.Makings;

/// <summary>
/// A path boss in the making: its timeline, entry by entry, and then the wave that holds it and its paths. Its rig
/// comes from <see cref="Rigged"/>.
/// </summary>
public sealed class Itinerary
{
    /// <summary>The seconds of each clip, and from one volley to the next.</summary>
    public const float Beat = 2.4f;

    const float WindUp = Beat / 2, FlightOut = 7, Sway = 0.85f;
    const int Silence = 0, ExpectedPickups = 3;
    const string Mouth = "Mouth";

    readonly BossDesign design;
    readonly BossBody body;
    readonly List<BossShotEdit> timeline = [];

    /// <param name="crest">Worn on the body, and flushes when it is hit.</param>
    public Itinerary(BossDesign design, BossBody body, Sprite crest)
    {
        (this.design, this.body) = (design, body);
        Boss = body.Root.Add(new BossController
        {
            ID = design.Number,
            canShoot = true,
            BossBody = body.Wear(crest),
            CrackManager = body.Cracks,
            _DropPos = body.At(Mouth),
            _BossShotCtrlPhase = [body.On(Mouth, Guns.Sequence())],
            BossAnim = body.Root.Add(new Animator(body.Rig.Tracks, "idle")
                .When(State, Shooting, "spit").When(State, Dropping, "spawn").When(State, Special, "brace")),
        });
        body.Staring(reach: 0.06f, "Pupil").Announcing("spit", Mouth);
    }

    public BossController Boss { get; }

    /// <param name="limb">The part that it raises to drop a wave.</param>
    /// <param name="brace">How it holds its beams and its own attack.</param>
    public static RigData Rigged(Figure figure, float mouth, string limb, Clip idle, Func<Clip, Clip> brace) =>
        new RigData(figure).Part(Mouth, "Body", BossBody.Drawn(0, mouth)).With(
            idle,
            new Clip("spit", Beat).Over(idle).Event(Charge, at: 0.1f).Event(BossCues.Fire, at: WindUp)
                .Recoil("Body", 0.1f, at: WindUp).Turn("Jaw", (0, 0), (WindUp, 28), (Beat, 0))
                .Turn("Brow", (0, 0), (WindUp, 10), (Beat, 0)),
            new Clip("spawn", Beat).Over(idle).Event(Hatch, at: 0.5f).Turn("Jaw", (0, 34), (Beat, 34))
                .Turn(limb, (0, 14), (WindUp, 24), (Beat, 14)).ScaleY("Eye", (0, 0), (Beat, 0)),
            brace(new Clip("brace", Beat).Over(idle).Turn("Brow", (0, 12), (Beat, 12))));

    /// <summary>It draws breath, and then fires a pattern on each beat.</summary>
    public Itinerary Firing(TrelmBaseShot pattern, int volleys)
    {
        timeline.Add(new() { ShotCtrlIndex = Silence, _shotTime = WindUp });
        timeline.Add(new() { ShotCtrlIndex = Boss._BossShotCtrlPhase.Count, _shotTime = volleys * Beat - WindUp });
        Boss._BossShotCtrlPhase.Add(body.On(Mouth, Guns.Sequence((pattern, Beat))));
        return this;
    }

    /// <summary>It shuts its eye, and cannot be hurt, until two files and the upgrade they carry are gone.</summary>
    public Itinerary Spawning(Flock flock)
    {
        var wave = flock.Carrying(Prize.Upgrade).Toughened(0.5f).After(0.5f).Twinned(lag: 0.3f);
        timeline.Add(new()
        {
            _BossShotType = DropEnemies,
            miniWays = [new(() => wave.Build(new(design.Level, ExpectedPickups)))],
        });
        return this;
    }

    public Itinerary Burning(LazeShotData timing)
    {
        timeline.Add(new() { _BossShotType = DropLazeShot, laze = timing with { OverrideData = true } });
        return this;
    }

    public Itinerary Using(CustomBossAttackInterface attack, CustomBossAttackInterface.CustomBossAttackData data)
    {
        (Boss.CustomAttack, attack.SceneObject.Active) = (attack, false);
        body.Root.With(attack);
        timeline.Add(new() { _BossShotType = DropCustomAttack, customAttackData = data with { overrideData = true } });
        return this;
    }

    /// <summary>A boss that has parts to lose breaks apart; any other flees.</summary>
    public SceneObject Wave(float health)
    {
        const float High = BossMoves.Height, Above = BossMoves.AboveView;
        var breaks = Boss.DeadTransforms.Length > 0;
        var fight = new PathBossEvent
        {
            waveEvent = WaveEvent.WaveEventType.CALLBOSSSTART,
            pathBoss = Boss,
            timeline = timeline,
            BossHP = health,
            isLastBoss = breaks,
            timeToNextAction = breaks ? 0 : FlightOut,
        };
        body.Root.Active = false;
        return new("Boss", fight, body.Root,
            new NamedPath(Boss.startPath, new(0, Above, 0), new(0.5f, 5.5f, 0), new(0, High, 0)),
            new NamedPath(Boss.attackPath, new(-Sway, High, 0), new(0, High - 0.4f, 0), new(Sway, High, 0)),
            new NamedPath(Boss.endPath, new(0, High - 1, 0), new(-1, High + 1, 0), new(1, Above + 1, 0)));
    }
}
