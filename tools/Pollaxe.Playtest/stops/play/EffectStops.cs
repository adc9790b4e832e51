/*
 * Shows the visual effects on their own, outside a fight: bursts as strips of film, a boss's death
 * in stages, loops, lines and trails, a mixed scene on a canvas, and the health bars of turned
 * ships. Except for the bars, each stop starts from Night, places its emitters or renderers in a
 * grid or at fixed points, and steps the clock just far enough for them to be seen. Circle serves
 * the stops whose effects show themselves only when they move.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Content.Specials;
using Pollaxe.Content.Vodededs;
using Pollaxe.Playtest.Tour;
using static Pollaxe.Playtest.Stops.Staging;

namespace Pollaxe.Playtest.Stops.Play;

sealed class EffectStops : IStops
{
    static Color Cyan => Palettes.Beam.Cyan.LightColor;
    static Color Gold => Color.Hex(0xFFC531);

    public IEnumerable<Stop> Stops =>
    [
        new("effects-bursts", Bursts), new("effects-boss-death", BossDeath), new("effects-loops", Loops),
        new("effects-lines", Lines), new("effects-on-canvas", OnCanvas), new("effects-upright-bar", UprightBars),
    ];

    /// <summary>Two wounded gunships that have turned: their bars stay level above them.</summary>
    static void UprightBars()
    {
        var game = Playthrough.Cruising().Spectate();
        // ToArray makes the ships here and now. Left lazy, the query would build them in the loop
        // below, after the step, and again each time it was read.
        var gunships = new[] { (-1.4f, 130f), (1.4f, 235f) }.Select(place =>
        {
            var gunship = Loners.Gunship(Palettes.Breed.Dusk, health: 10, new());
            (gunship.SceneObject.Position, gunship.SceneObject.Angle) = (new(place.Item1, 2, 0), place.Item2);
            gunship.SceneObject.EnterScene();
            return gunship;
        }).ToArray();
        // A frame passes between the ships' entry and the blow that wounds them.
        game.Step();
        foreach (var gunship in gunships)
            gunship.TakeDamage(4);
        game.Run(0.4f);
    }

    /// <summary>Each effect that plays once, as a strip of film.</summary>
    static void Bursts()
    {
        // Fractions of an effect's lifetime, not seconds, so brief and long effects are compared
        // at the same phases: one that lives 0.5 seconds is caught near 0.03, 0.08, 0.16 and 0.29.
        float[] moments = [0.06f, 0.16f, 0.32f, 0.58f];
        (string Name, ParticleEffect Effect)[] effects =
        [
            ("Muzzle flash", Fx.MuzzleFlash(Cyan)), ("Hit", Fx.Hit(Cyan)), ("Pickup", Fx.PickupPop(Gold)),
            ("Small explosion", Fx.SmallExplosion(Fx.Fire, Fx.Steel)),
            ("Explosion", Fx.Explosion(Fx.Fire, Palettes.Breed.Dusk.WingColor)),
            ("Large explosion, halved", Fx.LargeExplosion(Cyan, Fx.Steel) with { Size = 1.3f }),
            ("Celebration, halved", Fx.Celebration(Gold) with { Size = 1.3f }),
        ];
        var game = Night();
        foreach (var (row, (name, effect)) in effects.Index())
        {
            // One column and as many rows as there are effects: the caption is centred over the
            // whole strip, while the frames below split the same row in four.
            Caption(name, Cell(row, 1, effects.Length) + new Vector2(0, 0.6f));
            foreach (var (column, moment) in moments.Index())
            {
                Place(new ParticleEmitter(effect), Cell(row * moments.Length + column, moments.Length, effects.Length))
                    .Frozen(moment * effect.Lifetime + Time.RealDelta);
            }
        }
        // One step is enough, as each emitter is already held at its age.
        game.Step();
    }

    static void BossDeath(Snap snap)
    {
        var game = Night();
        Place(new ParticleEmitter(Fx.HugeExplosion(Fx.Fire, Palettes.Breed.Dusk.WingColor)), default);
        (string, float)[] stages = [("crackle", 0.35f), ("flash", 0.25f), ("fire", 0.25f), ("embers", 0.45f)];
        // Each wait counts from the picture before, so the four fall at 0.35, 0.6, 0.85 and 1.3
        // seconds of a single explosion.
        foreach (var (label, wait) in stages)
        {
            game.Run(wait);
            snap(label);
        }
    }

    static void Loops()
    {
        (string Name, ParticleEffect Effect)[] effects =
        [
            ("Engine flame", Fx.EngineFlame(Cyan)), ("Charge-up", Fx.ChargeUp(Palettes.Beam.Magenta.LightColor)),
            ("Aura", Fx.Aura(Cyan)), ("Beam flare", Fx.BeamFlare(Palettes.Beam.Red.LightColor)),
            ("Muzzle flash", Fx.MuzzleFlash(Cyan) with { Loop = true }), ("Smoke trail", Fx.SmokeTrail(Fx.Fire)),
        ];
        var game = Night();
        foreach (var (index, (name, effect)) in effects.Index())
        {
            var at = Cell(index, 2, 3);
            Caption(name, at + new Vector2(0, 1.45f));
            var emitter = Place(new ParticleEmitter(effect), at, scale: 1.7f);
            // An effect marked InWorld is carried round, since a still emitter would not show how
            // its particles are left behind.
            if (effect.InWorld)
                Circle(emitter.SceneObject, at, radius: 0.8f);
        }
        game.Run(1.6f);
    }

    static void Lines()
    {
        (LineLook Look, float Width)[] lines =
        [
            (Beams.Warning, 0.16f), (Beams.Laser(Palettes.Beam.Red), 0.7f), (Beams.Laser(Palettes.Beam.Cyan), 0.35f),
            (Beams.Bolt(Palettes.Beam.Cyan), 0.6f), (Beams.Bolt(Palettes.Beam.Magenta), 0.6f),
        ];
        var game = Night();
        foreach (var (index, (look, width)) in lines.Index())
        {
            var line = Place(new LineRenderer(look, width, new(0, 4.4f, 0), default), Cell(index, lines.Length, 1));
            // Slides the look along its line by one whole unit every 0.4 seconds, at an even pace
            // and without end.
            Tween.To(line, () => line.Offset, offset => line.Offset = offset, -1f, 0.4f).Linear().Endless();
        }

        // A bent line of 41 points, from -2.5 to 2.5 across, to show how a beam's look follows a
        // curve.
        var wave = Enumerable.Range(-20, 41).Select(step => new Vector3(step / 8f, MathF.Sin(step / 3f) * 0.4f, 0));
        Place(new LineRenderer(Beams.Laser(Palettes.Beam.Green), 0.3f, wave), new(0, -1.1f));
        foreach (var (x, color) in new[] { (-1.3f, Cyan), (1.3f, Fx.Fire) })
        {
            // The trail lasts 0.8 seconds and a round takes 1.1, so it covers nearly three
            // quarters of the circle and leaves a gap between head and tail. The run of 1.5
            // seconds gives it time to reach full length.
            var trail = Place(new TrailRenderer(Beams.Trail(color), width: 0.3f, seconds: 0.8f), default);
            trail.SceneObject.Add(new ParticleEmitter(Fx.BeamFlare(color) with { Size = 0.5f }));
            Circle(trail.SceneObject, new(x, -3.4f), radius: 0.9f);
        }
        game.Run(1.5f);
    }

    /// <summary>On a canvas: a rig with a follower and an eye that looks, particles, a flip-book and a clip.</summary>
    static void OnCanvas()
    {
        const float CanvasUnits = 128;
        var game = Night();
        // The added part Tip hangs on the right wing. The spark follows Tip and the pupil looks at
        // the spark, so the idle animation alone sets the whole chain moving.
        var rig = new Rig(VodededBody.Moth.RigIn(Palettes.Breed.Dusk).Part("Tip", "WingRight", new(0.32f, -0.17f)));
        var spark = new SceneObject("Spark",
            new ParticleEmitter(Fx.ChargeUp(Gold) with { Size = 0.3f }), new PartFollower(rig, "Tip"));
        var gaze = new EyeLook(rig, "Pupil", reach: 0.03f) { Target = spark };
        // Left without a sprite, since the flip-book is given this renderer and the pictures to
        // put in it.
        var prize = new SpriteRenderer();
        var flipBook = new FlipBook(prize, 1, Art.Pickups.Upgrade, Art.Pickups.MaxPower, Art.Pickups.Coin);
        // The clip moves only the root, so it sways and bobs the prize while the flip-book changes
        // its picture.
        var dance = new ClipPlayer(new Clip("dance", 2).Sway(RigData.Root, 20).Bob(RigData.Root, 0.05f));
        dance.Tracks.Set(0, "dance", loop: true);
        // Children are placed in units of the scene and the portrait is scaled up as a whole, by 4
        // * 128 = 512, to the canvas's much finer units.
        var portrait = new SceneObject("Portrait",
            new SceneObject("Aura", new ParticleEmitter(Fx.Aura(Gold) with { Size = 1.1f })),
            new SceneObject("Moth", rig, gaze, new Animator(rig.Tracks, VodededBody.Idle)),
            spark,
            new SceneObject("Prize", prize, flipBook, dance) { LocalPosition = new(0, -0.9f, 0) })
        { LocalScale = new(4 * CanvasUnits) };
        new SceneObject("Canvas", new Canvas(), portrait).EnterScene();
        // Longer than the 2-second dance, so the picture also shows that the clip has looped.
        game.Run(2.5f);
    }

    static void Circle(SceneObject obj, Vector2 centre, float radius)
    {
        // Puts the object on the circle at once; otherwise it would stay where it was placed until
        // the tween's first update.
        Turned(0);
        // The angle starts from 0 whatever the object's position, and 360 is the same point, so
        // the endless rounds join without a jump.
        Tween.To(obj, () => 0f, Turned, 360f, 1.1f).Linear().Endless();

        void Turned(float angle) => obj.Position = (centre + Vector2.FromAngle(angle) * radius).XYZ;
    }
}
