namespace Pollaxe.Engine.Audio;

/// <summary>One playing of one clip. Voices are made once and used again.</summary>
sealed class Voice
{
    /// <summary>Every change of gain is spread over up to 5 ms, because a sudden one is heard as a click.</summary>
    const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    const int WindowFrames = 4096;

    short[]? window;
    int windowStart;
    int windowEnd;

    /// <summary>The place in the clip, in frames; negative while the delay runs.</summary>
    double position;
    float detune;
    float gain;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    public AudioClip Clip { get; private set; } = null!;
    public bool IsOneShot { get; private set; }
    public long StartFrame { get; private set; }
    public bool IsPaused { get; set; }

    /// <summary>Whether the voice is in use and has not been told to fade out.</summary>
    public bool IsLive { get; private set; }

    public bool Loops => !IsOneShot && Source!.Loop;
    double Speed => Math.Max(0, Source!.Pitch * detune);

    public void Start(AudioSource source, AudioClip clip, bool isOneShot, float delay, float semitones)
    {
        (Source, Clip, IsOneShot, StartFrame) = (source, clip, isOneShot, Time.FrameCount);
        (IsLive, IsPaused) = (true, false);
        (windowStart, windowEnd) = (0, 0);
        detune = MathF.Pow(2, semitones / 12);
        position = -Math.Max(0, delay) * AudioClip.SampleRate * Speed;
        gain = source.Gain;
    }

    public void FadeOut() => IsLive = false;

    public void Free() => (Source, IsLive) = (null, false);

    /// <summary>Lets some frames pass unheard.</summary>
    public void Skip(int frames)
    {
        if (!IsLive)
            Free();
        else if (!IsPaused)
            Advance(frames * Speed);
    }

    /// <summary>Adds the next frames, left and right, to a mix.</summary>
    public void AddTo(Span<Vector2> mix)
    {
        var target = IsLive && !IsPaused ? Source!.Gain : 0;
        var speed = Speed;
        for (var i = 0; i < mix.Length && Source is not null; i++)
        {
            if (gain == 0 && target == 0)
            {
                Skip(mix.Length - i);
                return;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            if (position >= 0)
                mix[i] += Sample() * gain;
            Advance(speed);
        }
    }

    void Advance(double frames)
    {
        position += frames;
        if (position < Clip.Frames)
            return;

        if (Loops)
            position %= Clip.Frames;
        else
            Free();
    }

    Vector2 Sample()
    {
        var frame = (int)position;
        if (frame < windowStart || frame >= windowEnd)
            MoveWindow(frame);
        return Vector2.Lerp(At(frame), At(frame + 1), (float)(position - frame)) / short.MaxValue;
    }

    Vector2 At(int frame)
    {
        var first = (frame - windowStart) * Clip.Channels;
        return new(window![first], window[first + Clip.Channels - 1]);
    }

    /// <summary>Reads on from a frame, and one frame further to blend towards: after the last, the first.</summary>
    void MoveWindow(int frame)
    {
        window ??= new short[(WindowFrames + 1) * 2];
        (windowStart, windowEnd) = (frame, Math.Min(frame + WindowFrames, Clip.Frames));
        var samples = (windowEnd - windowStart) * Clip.Channels;
        Clip.Read(windowStart, window.AsSpan(0, samples));
        Clip.Read(windowEnd % Clip.Frames, window.AsSpan(samples, Clip.Channels));
    }
}
