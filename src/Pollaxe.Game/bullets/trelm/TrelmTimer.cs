namespace Pollaxe.Bullets.Trelm;

/// <summary>The clock of patterns and their bullets: game time, with a pause of its own.</summary>
public sealed class TrelmTimer : TrelmSingleton<TrelmTimer>
{
    bool _Pausing;

    public float DeltaTime => _Pausing ? 0 : Time.Delta;

    /// <summary>The frames in which this clock has run.</summary>
    public float FrameCount { get; private set; }

    public void Pause() => _Pausing = true;

    public void Resume() => _Pausing = false;

    protected override void Frame()
    {
        if (!_Pausing)
            FrameCount++;
    }
}
