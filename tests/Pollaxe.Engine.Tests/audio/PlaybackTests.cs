/*
 * Plays sounds through Playback and judges the samples that come out or the list of clips still
 * playing. Tests of the output call Playback.Connect before they play anything and then pull the
 * mix themselves with Read; the others connect no mix and go by game time or by Playback.Clips.
 * Clip and Steady write sample data into a temporary folder, which Dispose deletes after each
 * test. Source puts a source into the scene with a mixer group of its own under the shared master.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pollaxe.Tests.Audio;

public sealed class PlaybackTests : IDisposable
{
    /// <summary>
    /// Lengths here are counted in frames. The output has two samples to a frame, so indexes into
    /// it are doubled.
    /// </summary>
    const int Second = AudioClip.SampleRate;

    /// <summary>Frames after which any change of gain has run its course.</summary>
    const int Settled = 500;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pollaxe-clips-");
    readonly MixerGroup master = new("Master");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_streamed_loop_comes_out_sample_for_sample_however_it_is_read()
    {
        // 37 shares no factor with 20,000, so no value returns within 20,000 samples in a row, and
        // a skipped, doubled or swapped sample shows.
        var samples = Enumerable.Range(0, 2 * 10_007).Select(i => (short)(i * 37 % 20_000 - 10_000)).ToArray();
        var mix = Playback.Connect();
        Source(Clip(samples, channels: 2), loop: true).Play();

        // The reads add up to 30,021 frames, three loops of 10,007. The last one runs over the
        // loop's end twice and stops exactly on the third.
        short[] heard = [.. new[] { 1, 4095, 300, 25_625 }.SelectMany(frames => Read(mix, frames))];

        Assert.Equal([.. samples, .. samples, .. samples], heard);
    }

    /// <summary>
    /// A fall of 20 decibels is a tenth of the amplitude, and group and parent multiply: -20 and
    /// -20 take 10,000 down to 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10_000)]
    [InlineData(-20, 0, 1_000)]
    [InlineData(-20, -20, 100)]
    [InlineData(0, MixerGroup.Silence, 0)]
    public void Levels_multiply_down_the_groups_and_reach_what_already_plays(float own, float parent, int expected)
    {
        var mix = Playback.Connect();
        var source = Source(Steady(1));
        source.Play();

        (source.Group.Decibels, master.Decibels) = (own, parent);

        Assert.Equal(expected, Read(mix, Settled)[^1]);
    }

    [Fact]
    public void Stopping_muting_and_pausing_fade_instead_of_clicking()
    {
        var mix = Playback.Connect();
        var source = Source(Steady(1));
        source.Play();
        List<short> heard = [];

        (Action Change, int Level)[] script =
        [
            (() => source.Mute = true, 0), (() => source.Mute = false, 10_000),
            (source.Pause, 0), (source.Resume, 10_000), (source.Stop, 0),
        ];
        foreach (var (change, level) in script)
        {
            change();
            heard.AddRange(Read(mix, Settled));
            Assert.Equal(level, heard[^1]);
        }

        // A cut would be a step of 10,000 between neighbours. At most 100 forces a fade of at
        // least 100 frames, and at least 1 proves that the level moved.
        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after - before)).Max(), 1, 100);
    }

    [Fact]
    public void A_sound_stopped_muted_or_paused_before_the_mix_comes_to_it_is_never_heard()
    {
        var mix = Playback.Connect();
        Action<AudioSource>[] changes =
            [source => source.Stop(), source => source.Mute = true, source => source.Pause()];
        // Nothing has been mixed when the change comes, so there is no sound to fade out and even
        // the first sample has to be zero.
        foreach (var change in changes)
        {
            var source = Source(Steady(1));
            source.Play();
            change(source);
            Assert.All(Read(mix, Settled), sample => Assert.Equal(0, sample));
        }
    }

    [Fact]
    public void A_voice_taken_again_while_it_fades_out_lets_the_fade_finish_first()
    {
        var mix = Playback.Connect();
        Source(Steady(1)).Play();
        // Goes in front of the later samples, so that a jump at the moment the voice changes hands
        // is seen.
        var before = Read(mix, Settled)[^1];

        // At the cap the oldest sound gives way. Once every spare voice is fading out, the next start takes the first
        // of them, which is the loud one.
        var silence = Clip(new short[Second], channels: 1);
        // Together with the loud one this makes MaxVoices + SpareVoices starts. No mix is read in
        // between, so no fade can run out early.
        for (var i = 1; i < Playback.MaxVoices + Playback.SpareVoices; i++)
            Source(silence).Play();
        // Rises by 20 a frame and is at 10,000 by frame 500, so its own start stays within the
        // step allowed below.
        Source(Clip([.. Enumerable.Range(0, Second).Select(i => (short)Math.Min(20 * i, 10_000))], 1)).Play();

        short[] heard = [before, .. Read(mix, 1_000)];
        Assert.InRange(heard.Zip(heard.Skip(1), (one, next) => Math.Abs(next - one)).Max(), 1, 100);
        Assert.Equal(10_000, heard[^1]);
    }

    [Theory]
    [InlineData(1, 0, 0, Second)]
    [InlineData(2, 0, 0, Second / 2)]
    [InlineData(2, 0.5f, Second / 2, Second)]
    public void Pitch_changes_the_length_but_not_the_delay(float pitch, float delay, int first, int end)
    {
        var mix = Playback.Connect();
        var source = Source(Steady(1));
        source.Pitch = pitch;
        source.Play(delay);

        var heard = Read(mix, 2 * Second);

        Assert.Equal(2 * first, Array.FindIndex(heard, sample => sample != 0));
        // The end is exclusive: the last sample heard is the right one of frame end - 1, at 2 *
        // (end - 1) + 1.
        Assert.Equal(2 * end - 1, Array.FindLastIndex(heard, sample => sample != 0));
    }

    [Fact]
    public void Without_speakers_a_clip_lasts_its_real_time_and_needs_no_file()
    {
        var source = Source(Missing());
        Time.Scale = 0;
        source.Play(delay: 0.5f);
        game.Run(1);

        source.Pause();
        game.Run(5);
        Assert.False(source.IsPlaying);

        // Delay and clip make 1.5 s, of which 1 s is used and the pause took nothing. After 0.4 s
        // more, 0.1 s is left, and the next run goes past it.
        source.Resume();
        game.Run(0.4f);
        Assert.True(source.IsPlaying);
        game.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_sounds_only_while_its_object_is_active()
    {
        var source = Source(Missing(), loop: true);
        source.PlayOnActivation = true;
        source.PlayOneShot(Missing());

        source.SceneObject.Active = false;
        source.Play();
        source.PlayOneShot(Missing());
        Assert.Empty(Playback.Clips);

        // PlayOnActivation starts the source's own clip again, but the one-shot does not come
        // back, so the list has one entry.
        source.SceneObject.Active = true;
        Assert.Equal([source.Clip!], Playback.Clips);

        source.SceneObject.DestroyNow();
        Assert.Empty(Playback.Clips);
    }

    [Fact]
    public void A_hundred_hits_at_once_neither_clip_nor_cut_the_music()
    {
        var mix = Playback.Connect();
        var music = Source(Steady(1), loop: true);
        music.Play();
        game.Step();

        var effects = Source();
        // Steady makes a new clip at each call, so the limit on copies of one clip does not apply
        // and the cap on voices decides.
        for (var i = 0; i < 100; i++)
            effects.PlayOneShot(Steady(0.1f));

        Assert.Equal(Playback.MaxVoices, Playback.Clips.Count);
        Assert.True(music.IsPlaying);
        // Above 20,000 the effects are heard over the music's 10,000, and 32,000 is still below
        // the 32,767 at which a sample clips.
        Assert.All(Read(mix, Second / 20), sample => Assert.InRange(sample, 20_000, 32_000));
        Assert.Equal(10_000, Read(mix, Second)[^1]);
    }

    [Fact]
    public void One_clip_sounds_once_a_frame_and_overlaps_only_a_few_times()
    {
        var (source, hit) = (Source(), Missing());

        for (var frame = 1; frame <= 10; frame++)
        {
            source.PlayOneShot(hit);
            source.PlayOneShot(hit);
            // The second start in a frame adds nothing, so the count grows by one a frame up to
            // MaxCopies.
            Assert.Equal(Math.Min(frame, Playback.MaxCopies), Playback.Clips.Count);
            game.Step();
        }
    }

    [Fact]
    public void A_clip_that_cannot_be_read_is_one_fault_and_spares_the_rest()
    {
        var mix = Playback.Connect();
        var (source, missing) = (Source(Steady(1)), Missing());
        source.Play();

        // Each round ends with a step, because a clip sounds once a frame. The clip is started in
        // three frames and still gives one fault.
        for (var i = 0; i < 3; i++)
        {
            source.PlayOneShot(missing);
            Assert.Equal(10_000, Read(mix, Settled)[^1]);
            game.Step();
        }

        Assert.Equal(1, game.ExpectFaults("cannot be read"));
    }

    [Fact]
    public void Playing_and_stopping_never_wait_for_music_that_streams_from_a_slow_disk()
    {
        // A read takes far longer than any hold-up of a busy machine, so that a wait for one cannot pass for noise.
        const int ReadMilliseconds = 100;
        var mix = Playback.Connect();
        var music = new AudioClip("Music", "music.wav", 60 * Second, channels: 2)
        {
            Reader = (_, samples) =>
            {
                Thread.Sleep(ReadMilliseconds);
                samples.Fill(1_000);
            },
        };
        Source(music, loop: true).Play();
        var (effects, hit) = (Source(), Steady(0.05f));

        using var closing = new CancellationTokenSource();
        var speakers = new Thread(() =>
        {
            var output = new short[2 * 512];
            while (!closing.IsCancellationRequested)
                mix.Read(output);
        });
        speakers.Start();

        // The longest call is kept and not the average, in which a single wait would vanish.
        var longest = TimeSpan.Zero;
        for (var i = 0; i < 100; i++)
        {
            var start = Stopwatch.GetTimestamp();
            effects.PlayOneShot(hit);
            if (i % 2 == 1)
                effects.Stop();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
            // Spreads the calls over about the length of a read, so that they fall at different
            // points of it.
            Thread.Sleep(1);
        }
        // The thread's loop ends on this request alone, so Join has to come after it.
        closing.Cancel();
        speakers.Join();

        Assert.InRange(longest.TotalMilliseconds, 0, ReadMilliseconds / 2.0);
    }

    [Fact]
    public void Steady_playing_allocates_nothing()
    {
        var mix = Playback.Connect();
        var source = Source(Steady(0.2f));
        var output = new short[2 * Second];
        long AllocatedByOnePlay()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            source.PlayOneShot(source.Clip);
            mix.Read(output);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first play may allocate what later ones reuse, so its count is dropped.
        AllocatedByOnePlay();

        // Every play is judged. The count is this thread's, and exact only because the tests run without background
        // collections (see Tests.props).
        Assert.All(Enumerable.Range(0, 3).Select(_ => AllocatedByOnePlay()), bytes => Assert.Equal(0, bytes));
    }

    static short[] Read(Mixdown mix, int frames)
    {
        var samples = new short[2 * frames];
        mix.Read(samples);
        return samples;
    }

    /// <summary>
    /// Nothing writes this file. The constructor is given the length, so the clip can be timed
    /// although it cannot be read.
    /// </summary>
    static AudioClip Missing() => new("Missing", "missing.wav", Second, channels: 1);

    AudioSource Source(AudioClip? clip = null, bool loop = false) => new SceneObject("Source").EnterScene()
        .Add(new AudioSource { Group = new MixerGroup("Own", master), Clip = clip, Loop = loop });

    AudioClip Steady(float seconds) => Clip([.. Enumerable.Repeat<short>(10_000, (int)(seconds * Second))], 1);

    /// <summary>
    /// The samples follow 44 zero bytes, which playback passes over: the loop test hears exactly
    /// the samples. Frames and channels come from the constructor, not from the file.
    /// </summary>
    AudioClip Clip(short[] samples, int channels)
    {
        var path = Path.Combine(folder.FullName, Path.GetRandomFileName());
        File.WriteAllBytes(path, [.. new byte[44], .. MemoryMarshal.AsBytes(samples.AsSpan())]);
        return new AudioClip("Clip", path, samples.Length / channels, channels);
    }
}
