/*
 * Fills an empty playthrough with 100 actors, each with a shot of its own, and then meters what
 * Runtime.Step allocates. When an actor starts, it sets off tweens, a timer and a routine that
 * never end, so the load is still there once the warm-up is over. Collisions, ray casts, overlap
 * queries, particles and trails run beside them.
 */
namespace Pollaxe.Playtest.Bench;

/// <summary>What a step allocates while every part of the engine is busy and nothing new is being made.</summary>
sealed class SteadyStepBenchmark : IBenchmark
{
    const int Actors = 100, ActorLayer = 8;

    public string Name => "steady";

    public IEnumerable<Reading> Measure()
    {
        var game = Playthrough.Empty();
        // Actors and shots share layer 8, so allowing the layer against itself lets them all touch
        // one another.
        LayerPairs.Allow(ActorLayer, ActorLayer);
        var picture = Art.Items.Coin;
        var rig = new RigData("Actor").Part("Body", RigData.Root, default, picture)
            .With(new Clip("idle", 0.5f).Bob("Body", 0.1f).Event("beat", 0.25f));
        var sparks = new ParticleEffect(new ParticleLayer(picture) { Rate = 30 }) { Loop = true, Duration = 1 };
        for (var i = 0; i < Actors; i++)
        {
            var shot = new SceneObject("Shot", new CircleCollider(), new Body(), new SpriteRenderer(picture));
            shot.Layer = ActorLayer;
            // The shot goes in twice: to the Actor, which fires and spins it, and to the scene
            // object that carries it.
            var actor = new SceneObject("Actor", new Actor(shot), new BoxCollider(), new Rig(rig, "idle"),
                new ParticleEmitter(sparks), new TrailRenderer(new(picture), width: 0.1f, seconds: 0.3f), shot);
            (actor.Layer, actor.Tag, actor.Position) = (ActorLayer, nameof(Actor), (Rand.Rules.InUnitCircle * 6).XYZ);
            actor.EnterScene();
        }

        // Lists grow until they have seen their busiest frame.
        game.Run(10);
        yield return Meter.Allocation("Allocated in a step of everything at once", Runtime.Step);
    }

    sealed class Actor(SceneObject shot) : Component
    {
        /// <summary>
        /// One Wait serves all actors, so the loop in Fire makes none per shot.
        /// </summary>
        static readonly Wait Reload = Wait.Seconds(0.5f);

        /// <summary>
        /// Room for 100 actors and 100 shots with one collider each, so that Look can refill the
        /// list without growing it.
        /// </summary>
        readonly List<Collider> near = new(2 * Actors);

        protected override void Started()
        {
            SceneObject.MoveAlong([new(1, 0, 0), new(1, 1, 0)], 2, PathType.CatmullRom).Relative().Closed().Endless()
                .OnWaypoint(waypoint => SceneObject.Angle = 90 * waypoint);
            Tween.Sequence().Append(SceneObject.ScaleTo(0.5f, 0.5f)).AppendCallback(Look)
                .Append(SceneObject.PunchScale(Vector3.One, 0.5f)).Endless(Loop.Yoyo);
            shot.Require<SpriteRenderer>().Fade(0.5f, 0.2f).Endless(Loop.Yoyo);
            Timers.Every(0.25f, Timers.Forever, _ => Look());
            StartRoutine(Fire());
        }

        protected override void FixedStep() => shot.Require<Body>().AddTorque(1);

        protected override void Frame() =>
            Casts.Ray(SceneObject.Position.XY + Vector2.Up, Vector2.Up, 10, LayerMask.Of(ActorLayer));

        protected override void BecameInvisible() => Look();

        void Look()
        {
            Casts.OverlapAll(SceneObject.Position.XY, 1, LayerMask.Of(ActorLayer), near);
            Scenes.FindTagged(nameof(Actor));
        }

        /// <summary>Takes the shot out of the scene and puts it back, as a pool would.</summary>
        IEnumerator Fire()
        {
            // Endless by design: the wait closing each round is what hands control back to the
            // engine.
            while (true)
            {
                shot.Active = false;
                shot.LocalPosition = default;
                shot.Active = true;
                shot.Require<Body>().Velocity = Vector2.Up * 5;
                yield return Reload;
            }
        }
    }
}
