namespace Pollaxe.Engine.Audio;

/// <summary>One playing of one clip. Voices are made once and used again.</summary>
/// <remarks>
/// A voice has two sides. The game's thread starts, stops and retunes it under the playback lock, and its settings
/// are worked out there, from the source and its groups. Whoever mixes takes those orders under the same lock once a
/// block, then mixes, and reads the clip, with the lock let go, so that a slow disk never holds up the game; what it
/// hears to the end it hands back under the lock again.
/// </remarks>
sealed class Voice
{
    /// <summary>Every change of gain is spread over up to 5 ms, because a sudden one is heard as a click.</summary>
    const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    const int WindowFrames = 4096;

    // The orders, written on the game's thread under the lock.
    int playing;
    float detune;
    double startPosition;
    float sourceGain;
    double speed;
    bool loops;

    // The mix's own. What it took of the orders last, and how far it has come.
    readonly Heard heard = new();

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    public AudioClip Clip { get; private set; } = null!;
    public bool IsOneShot { get; private set; }
    public long StartFrame { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the voice is in use and has not been told to fade out.</summary>
    public bool IsLive { get; private set; }

    public bool Loops => !IsOneShot && Source!.Loop;

    public void Start(AudioSource source, AudioClip clip, bool isOneShot, float delay, float semitones)
    {
        (Source, Clip, IsOneShot, StartFrame) = (source, clip, isOneShot, Time.FrameCount);
        (IsLive, IsPaused) = (true, false);
        detune = MathF.Pow(2, semitones / 12);
        playing++;
        Retune();
        startPosition = -Math.Max(0, delay) * AudioClip.SampleRate * speed;
    }

    public void FadeOut() => IsLive = false;

    public void SetPaused(bool paused) => IsPaused = paused;

    /// <summary>Takes up the source's settings as they are now.</summary>
    public void Retune()
    {
        if (Source is not { } source)
            return;
        (sourceGain, speed, loops) = (source.Gain, Math.Max(0, source.Pitch * detune), Loops);
    }

    /// <summary>Hands the mix what it is to play next. Under the lock.</summary>
    public void GiveOrders()
    {
        if (Source is null)
        {
            heard.Clip = null;
            return;
        }

        if (heard.Playing != playing)
        {
            // What the voice played before fades out first, as a stop does, and the new start waits a block for it.
            if (heard.IsSounding)
            {
                heard.Release();
                return;
            }

            // Nothing of it has been heard yet, so it may begin at once at the gain it wants: a sound stopped or
            // muted before the mix came to it is never heard.
            heard.Begin(playing, Clip, startPosition, GainWanted);
        }
        heard.Follow(IsLive, IsPaused, GainWanted, speed, loops);
    }

    float GainWanted => IsLive && !IsPaused ? sourceGain : 0;

    /// <summary>
    /// Frees the voice once the mix has heard its clip to the end, unless it has been started again since. Under the
    /// lock.
    /// </summary>
    public void TakeReport()
    {
        if (heard.HasEnded && heard.Playing == playing)
            (Source, IsLive) = (null, false);
    }

    /// <summary>Adds the next frames, left and right, to a mix. Outside the lock: it may read the disk.</summary>
    public void AddTo(Span<Vector2> mix) => heard.AddTo(mix);

    /// <summary>Lets some frames pass unheard.</summary>
    public void Skip(int frames) => heard.Skip(frames);

    /// <summary>What the mix plays now, if anything.</summary>
    public AudioClip? HeardClip => heard.Clip;

    /// <summary>Ends what the mix plays, as a clip that cannot be read must.</summary>
    public void Abandon() => heard.End();

    /// <summary>What the mix plays: only the thread that mixes touches it.</summary>
    sealed class Heard
    {
        short[]? window;
        int windowStart;
        int windowEnd;

        /// <summary>The place in the clip, in frames; negative while the delay runs.</summary>
        double position;
        float gain;
        float target;
        double speed;
        bool loops, isLive, isPaused;

        public int Playing { get; private set; }

        /// <summary>Null while nothing is to be heard.</summary>
        public AudioClip? Clip { get; set; }

        public bool HasEnded { get; private set; }

        /// <summary>Whether a cut now would be heard.</summary>
        public bool IsSounding => Clip is not null && gain > 0;

        public void Begin(int playing, AudioClip clip, double start, float startGain)
        {
            (Playing, Clip, HasEnded) = (playing, clip, false);
            (position, gain) = (start, startGain);
            (windowStart, windowEnd) = (0, 0);
        }

        public void Follow(bool live, bool paused, float gainWanted, double frameSpeed, bool looping) =>
            (isLive, isPaused, target, speed, loops) = (live, paused, gainWanted, frameSpeed, looping);

        public void End() => (HasEnded, Clip) = (true, null);

        /// <summary>Fades what plays out, to its end.</summary>
        public void Release() => (isLive, target) = (false, 0);

        public void Skip(int frames)
        {
            if (Clip is null)
                return;
            if (!isLive)
                End();
            else if (!isPaused)
                Advance(frames * speed);
        }

        public void AddTo(Span<Vector2> mix)
        {
            for (var i = 0; i < mix.Length && Clip is not null; i++)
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
            if (position < Clip!.Frames)
                return;

            if (loops)
                position %= Clip.Frames;
            else
                End();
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
            var first = (frame - windowStart) * Clip!.Channels;
            return new(window![first], window[first + Clip.Channels - 1]);
        }

        /// <summary>Reads on from a frame, and one frame further to blend towards: after the last, the first.</summary>
        void MoveWindow(int frame)
        {
            var clip = Clip!;
            window ??= new short[(WindowFrames + 1) * 2];
            (windowStart, windowEnd) = (frame, Math.Min(frame + WindowFrames, clip.Frames));
            var samples = (windowEnd - windowStart) * clip.Channels;
            clip.Read(windowStart, window.AsSpan(0, samples));
            clip.Read(windowEnd % clip.Frames, window.AsSpan(samples, clip.Channels));
        }
    }
}
