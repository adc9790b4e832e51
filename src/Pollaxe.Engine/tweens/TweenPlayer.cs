namespace Pollaxe.Engine.Tweens;

/// <summary>A tween placed in a template, which plays by itself or when it is told to.</summary>
public abstract class TweenPlayer : Component
{
    Tween? tween;
    float madeWithDuration;

    private protected TweenPlayer() { }

    /// <summary>The seconds of one loop. A change takes effect at the next rewind or restart.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether it starts at the object's first activation, unless it was told something before.</summary>
    public bool AutoPlay { get; init; } = true;

    /// <summary>Called at the end of every loop.</summary>
    public Action? Looped { get; set; }

    public bool IsPlaying => tween is { IsPlaying: true };

    Tween Tween => tween is { IsKilled: false } ? tween : Remake();

    /// <summary>Starts, or goes on after a pause. One that has completed stays so until it is rewound.</summary>
    public void Play() => Tween.Play();

    public void Pause() => Tween.Pause();

    /// <summary>Puts the start value back and pauses there.</summary>
    public void Rewind()
    {
        Tween.Rewind();
        if (Duration != madeWithDuration)
            Remake();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    protected override void Created()
    {
        if (AutoPlay && tween is null)
            Play();
    }

    protected override void Destroyed() => tween?.Kill();

    private protected abstract Tween Make();

    Tween Remake()
    {
        tween?.Kill();
        madeWithDuration = Duration;
        return tween = Make().OnLoop(() => Looped?.Invoke()).Paused();
    }
}
