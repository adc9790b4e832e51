/*
 * Builds the crab boss as a wave. Wave makes the rig and body, takes the boss controller from an
 * Itinerary, gives it to the torches and the death throes, and then chains the attacks onto the
 * plan. The torches are beams held by the controller, while the wheel is a tree of its own, handed
 * to the plan with its timings. TorchTime and WheelTime are shared by the tweens and the attack
 * settings, which have to agree.
 */
using Pollaxe.Bosses.Timeline;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Effects;
using Pollaxe.Content.Levels;
using Pollaxe.Content.Vodededs;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Bosses.Makings.Itinerary;

namespace Pollaxe.Content.Bosses;

/// <summary>A crab with a furnace for a back and a torch in each claw. Beaten, it scuttles away.</summary>
public static class Smelter
{
    const int Cinders = 5;
    const float WheelReach = 6.2f, WheelTime = 9, TorchSwing = 6, TorchTime = 3.6f, TorchWidth = 0.6f;

    /// <summary>
    /// Wave reads Design, so it is passed on as a delegate. Called while this getter still builds
    /// the value, it would enter the getter again before the field is set, and recurse.
    /// </summary>
    public static BossDesign Design => field ??=
        new(4, Seconds: 20, Art.Bosses.Boss4, () => Wave(health: 0)) { OwnWave = Wave };

    static SceneObject Wave(float health)
    {
        // The three kinds of leg sway at the same rate with lags of 0, 0.3 and 0.6, so the step
        // travels along the body.
        var idle = new Clip("idle", Beat).Sway("Leg", 7, beats: 3).Sway("MidLeg", 7, beats: 3, lag: 0.3f)
            .Sway("HindLeg", 7, beats: 3, lag: 0.6f).Sway("Thumb", 9, beats: 2).Sway("Jaw", 5, beats: 2)
            .Pulse("Stack", 0.06f, beats: 4).Blink("Eye", at: 1.9f);
        // Equal keys at 0 and Beat hold the thumbs at -24 for the whole clip.
        var rig = Rigged(Art.Bosses.Smelter.Crab, mouth: 150, limb: "Arm", idle,
            brace => brace.Turn("Thumb", (0, -24), (Beat, -24)).Tremble("Body", 0.012f, 0, Beat));
        var body = new BossBody(Design, rig, (130, -160), (210, -40), (310, 130), (280, 240), (60, 140))
            .Cracking(Art.Bosses.Smelter.Cracks);
        // The plan comes before the torches and the throes because both need the controller that
        // it holds.
        var plan = new Itinerary(Design, body, Art.Bosses.Smelter.Crest);
        MountTorches(body, plan.Boss);
        string[] bursting = ["ClawLeft", "StackRight", "LegLeft", "ClawRight", "StackLeft", "LegRight", "Eye"];
        body.Root.Add(new Throes(plan.Boss,
            [.. bursting.Select(part => body.Effect(part, Fx.LargeExplosion(Fx.Fire, Fx.Steel), size: 2))]));
        // The wheel's child time is half its life because a cinder's tween has two legs, out and
        // back: 2 x 4.5 = 9 seconds.
        return plan
            .Firing(Barrages.Trident(), volleys: 2)
            .Spawning(Waves.Flock(Kinds.Moth, 3, new((0, 2), (-0.8f, 0.8f), (-2, 0.6f), (-3.8f, 1.8f))))
            .Burning(
                new(ReadyTime: 1.3f, ShotLong: 1.6f, LoopValue: 2, LoopDelay: 0.6f, AllLazeRotationTime: TorchTime))
            .Firing(Barrages.Rake(), volleys: 2)
            .Using(Wheel(), new(TimeLife: WheelTime, TimeMove_ParentObject: 16, TimeMove_ChildObject: WheelTime / 2))
            .Wave(health);
    }

    /// <summary>Two beams that swing together, with room for the ship between them.</summary>
    static void MountTorches(BossBody body, BossController boss)
    {
        boss.BossLazes = [Torch(-226), Torch(226)];
        // The pair starts at -6 degrees and the tween is given 6, so the yoyo swings evenly about
        // straight ahead.
        boss.BossLazeTween = new TweenAnimation((pair, seconds) =>
            pair.RotateLocal(TorchSwing, seconds).Ease(Ease.InOutSine).Endless(Loop.Yoyo))
        { Duration = TorchTime };
        body.Root.With(new SceneObject("Torches",
            boss.BossLazeTween, new BossLightingParent { bossLights = boss.BossLazes })
        {
            LocalPosition = BossBody.Drawn(0, 266).XYZ,
            LocalAngle = -TorchSwing,
        }.With(boss.BossLazes));
    }

    static BossLighting Torch(float x)
    {
        var beam = new BossLighting
        {
            AutoEnd = true,
            UseManualLength = true,
            layermask = EnemyBullets.Prey,

            // Into what it meets, so that its box touches it.
            offsetRange = -0.2f,
            speed = 0.8f,
            ReadyEffect = Armoury.WarningLine().SceneObject,
            head = new("Impact", Flare(lit: true)),
        };
        // Unlike the impact flare, this one does not play when activated; it is handed to
        // BeamVoice instead.
        var muzzle = Flare(lit: false);
        var line = new LineRenderer(Beams.Laser(Palettes.Beam.Red), TorchWidth)
        { SortingLayer = SortingLayers.Effects };
        // Add gives back the component, so the caller gets the beam and not its scene object. The
        // collider is a third of the drawn width, 0.2 against 0.6, so the edge of the glow does
        // not hit.
        return new SceneObject("Torch", line, new BoxCollider { Size = new(TorchWidth / 3, 0) }, beam.ReadyEffect,
            beam.head, muzzle, BeamVoice.Of(() => beam.ReadyEffect.Active, () => beam.InShot, muzzle))
        {
            LocalPosition = BossBody.Drawn(x, 0).XYZ,
        }.Add(beam);

        static ParticleEmitter Flare(bool lit) =>
            new(Fx.BeamFlare(Fx.Fire)) { PlayOnActivation = lit, SortingLayer = SortingLayers.Effects };
    }

    /// <summary>Cinders that spiral out of the furnace, across the whole sky, and back.</summary>
    static CustomAttackBoss4 Wheel()
    {
        // Five cinders stand 72 degrees apart: 0, 72, 144, 216 and 288. The wheel's spin and the
        // cinders' moves have AutoPlay off, so they wait to be started.
        var wheel = new CustomAttackBoss4
        {
            DOTParent = new TweenAnimation(Spin) { AutoPlay = false },
            DOTChilds = [.. Enumerable.Range(0, Cinders).Select(i => Cinder(360f * i / Cinders))],
        };
        return new SceneObject("Wheel", wheel.DOTParent, new PlayOnAwake { audioClip = Sounds.BossRoar })
            .With(wheel.DOTChilds).Add(wheel);
    }

    static TweenPlayer Cinder(float angle)
    {
        // The farthest point of a cinder's path: at angle 0 it is 6.2 straight down. The cinder
        // itself moves in a straight line, and the turning parent bends that into a spiral.
        var apex = Quaternion.AboutZ(angle).Rotate(Vector3.Down * WheelReach);
        var look = new SceneObject("Look", new TweenAnimation(Spin),
            new SpriteRenderer(Art.Bosses.Smelter.Cinder) { SortingLayer = SortingLayers.Effects });
        return new SceneObject("Cinder", look, new CircleCollider { Radius = 0.22f }).Deadly().Add(
            new TweenAnimation((cinder, seconds) =>
                cinder.MoveLocal(apex, seconds).Ease(Ease.InOutSine).Loops(2, Loop.Yoyo))
            { AutoPlay = false });
    }

    /// <summary>
    /// A full turn at even speed ends in the pose it began in, so the repeat shows no seam. Easing
    /// would make it pulse once a turn.
    /// </summary>
    static Tween Spin(SceneObject obj, float seconds) => obj.RotateLocal(360, seconds).Beyond360().Linear().Endless();
}
