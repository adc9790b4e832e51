namespace Pollaxe.Engine.Particles;

/// <summary>
/// Plays and draws a <see cref="ParticleEffect"/>. The first particles leave in the particles' phase of the frame, so
/// a pooled effect may be placed and sized after it was activated. Deactivation stops and clears it.
/// </summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Renderer, ITinted, IAnimated
{
    Roster<IAnimated>.Seat? animationSeat;
    Particle[] particles = [];
    int count;
    float runTime;

    public ParticleEffect Effect { get; } = effect;

    public bool PlayOnActivation { get; init; } = true;

    /// <summary>Whether it runs in real time, and so goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Scales all that it emits from now on: about the effect's width, in the object's units.</summary>
    public float Size { get; set; } = effect.Size;

    /// <summary>The seconds between <see cref="Play"/> and the first particle.</summary>
    public float StartDelay { get; set; }

    /// <summary>The seconds from the first particle of a run until its last is gone.</summary>
    public float Lifetime => Effect.Lifetime;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a run is under way, paused or not.</summary>
    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsEmitting && !IsPaused;

    /// <summary>The live particles, oldest first. They may be moved in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public override Rect? Bounds
    {
        get
        {
            Rect? all = null;
            foreach (ref readonly var particle in Particles)
            {
                // Twice the diagonal holds the picture at any turn about any pivot.
                var reach = 2 * particle.Picture.Size.Length() * ScaleOf(particle);
                var one = Rect.Around(particle.Position, new(reach));
                all = all?.Union(one) ?? one;
            }
            return all?.Transformed(ToWorld);
        }
    }

    Matrix3x2 ToWorld => Effect.InWorld ? Matrix3x2.Identity : SceneObject.FlatMatrix;

    /// <summary>Starts a run, or lets a paused one go on. A run under way is left alone.</summary>
    public void Play()
    {
        if (!IsEmitting)
            runTime = -StartDelay;
        (IsEmitting, IsPaused) = (true, false);
    }

    /// <summary>Ends the run; the particles in flight live out their lives.</summary>
    public void Stop() => (IsEmitting, IsPaused) = (false, false);

    /// <summary>Starts a new run, whatever it was doing.</summary>
    public void Replay()
    {
        Stop();
        Play();
    }

    /// <summary>Freezes the run and its particles until <see cref="Play"/>.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Removes the particles in flight.</summary>
    public void Clear() => count = 0;

    /// <summary>Sends out so many particles of each layer now, playing or not.</summary>
    public void Emit(int number)
    {
        for (var layer = 0; layer < Effect.Layers.Length; layer++)
            Emit(layer, number);
    }

    /// <summary>Moves on by a time at once, even when paused.</summary>
    public void Simulate(float seconds)
    {
        // Beyond this a run is over or looks as it did before, however long the wait was.
        var left = MathF.Min(seconds, StartDelay + Effect.Duration + Lifetime);
        for (; left > Time.Slack; left -= Time.RealDelta)
            Step(MathF.Min(left, Time.RealDelta));
    }

    /// <summary>A world point in the plane that the particles' positions are given in.</summary>
    public Vector2 ToParticleSpace(Vector3 worldPoint) =>
        (Effect.InWorld ? worldPoint : SceneObject.ToLocal(worldPoint)).XY;

    public override void Draw(DrawList list)
    {
        var toWorld = ToWorld;
        for (var index = 0; index < Effect.Layers.Length; index++)
        {
            var layer = Effect.Layers[index];
            foreach (ref readonly var particle in Particles)
            {
                if (particle.Layer != index)
                    continue;
                var across = Vector2.FromAngle(particle.Angle) * ScaleOf(particle);
                var placement = Matrix3x2.Create(across, new(-across.Y, across.X), particle.Position);
                var color = layer.Colors.Evaluate(particle.Age / particle.Life) * Color;
                list.Add(particle.Picture, placement * toWorld, color, layer.Blend);
            }
        }
    }

    void IAnimated.Advance()
    {
        var seconds = Unscaled ? Time.RealDelta : Time.Delta;
        if (!IsPaused && seconds > 0)
            Step(seconds);
    }

    private protected override void Enlist()
    {
        base.Enlist();
        Animations.Enlist(this, ref animationSeat);
        if (PlayOnActivation)
            Play();
    }

    private protected override void Delist()
    {
        base.Delist();
        animationSeat?.Leave();
        Stop();
        Clear();
    }

    float ScaleOf(in Particle particle) =>
        particle.Size * Effect.Layers[particle.Layer].Growth.Evaluate(particle.Age / particle.Life)
        / particle.Picture.Size.X;

    void Step(float seconds)
    {
        Move(seconds);
        if (IsEmitting)
            Run(seconds);
    }

    void Move(float seconds)
    {
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity /= 1 + Effect.Layers[particle.Layer].Drag * seconds;
            particle.Velocity.Y -= particle.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particles[kept++] = particle;
        }
        count = kept;
    }

    void Run(float seconds)
    {
        var (duration, from) = (Effect.Duration, runTime);
        runTime += seconds;
        EmitDue(from, MathF.Min(runTime, duration));
        if (runTime < duration)
            return;
        IsEmitting = Effect.Loop;
        runTime %= duration;
        if (Effect.Loop)
            EmitDue(0, runTime);
    }

    /// <summary>Emits what falls due from one moment of the run up to, but not at, another.</summary>
    void EmitDue(float from, float to)
    {
        for (var index = 0; index < Effect.Layers.Length; index++)
        {
            var layer = Effect.Layers[index];
            var burst = from <= layer.Delay && layer.Delay < to ? layer.Burst : 0;
            Emit(index, burst + FlowedBy(layer, to) - FlowedBy(layer, from));
        }
    }

    static int FlowedBy(ParticleLayer layer, float time) =>
        (int)MathF.Ceiling(MathF.Max(0, time - layer.Delay) * layer.Rate);

    void Emit(int layer, int number)
    {
        var total = Math.Min(count + number, Effect.MaxParticles);
        if (total > particles.Length)
            Array.Resize(ref particles, Math.Min(total * 2, Effect.MaxParticles));
        while (count < total)
            particles[count++] = Born(layer);
    }

    Particle Born(int index)
    {
        var (layer, dice) = (Effect.Layers[index], Rand.Cosmetic);
        var frame = Matrix3x2.CreateScale(Size) * (Effect.InWorld ? SceneObject.FlatMatrix : Matrix3x2.Identity);
        var scale = frame.X.Length();
        var heading = Vector2.FromAngle(layer.Direction + layer.Spread * (dice.Value - 0.5f));
        var scatter = layer.Area * new Vector2(dice.Value - 0.5f, dice.Value - 0.5f);
        var course = Vector2.TransformNormal(heading, frame);
        return new()
        {
            Layer = index,
            Picture = dice.Pick(layer.Pictures),
            Position = Vector2.Transform(scatter + heading * layer.Distance.Pick(), frame),
            Velocity = course * layer.Speed.Pick(),
            Life = layer.Life.Pick(),
            Size = layer.Size.Pick() * scale,
            Angle = layer.Angle.Pick() + (layer.Aligned ? course.Angle - 90 : 0),
            Spin = layer.Spin.Pick(),
            Gravity = layer.Gravity * scale,
        };
    }
}
