/*
 * Checks how sounds are started, replaced, looped and silenced, and what is remembered of the
 * volumes between runs. Each test gets an initialised manager from Start and then looks in one of
 * two places: Playback.Clips for what is playing, or a connected Mixdown for the samples that
 * would be heard. Reading a mix moves it forward, so successive reads cover successive stretches
 * of time and their order matters.
 */
using Pollaxe.Content;
using Pollaxe.Content.Audio;
using Pollaxe.Core.Pooling;
using Pollaxe.Play.Audio;
using static Pollaxe.Play.Audio.MusicManager;

namespace Pollaxe.Tests.Play.Audio;

public class MusicManagerTests
{
    /// <summary>
    /// Init is called by hand here, before any test asks the manager for a sound.
    /// </summary>
    static MusicManager Start()
    {
        var manager = Jukebox.Build().EnterScene().Require<MusicManager>();
        manager.Init();
        return manager;
    }

    /// <summary>
    /// The buffer holds two samples per frame, one for each channel. Widening to int comes before
    /// Math.Abs because the absolute value of -32768 does not fit a short and would throw. The
    /// stretch must cover at least one frame, since Max throws on an empty array.
    /// </summary>
    static int PeakOfNext(Mixdown mix, float seconds)
    {
        var samples = new short[2 * (int)(seconds * AudioClip.SampleRate)];
        mix.Read(samples);
        return samples.Max(sample => Math.Abs((int)sample));
    }

    /// <summary>
    /// Two requests one step apart leave two voices on the effect and shot sources but one on the
    /// coin source. After a second, two singles in a row leave just the later one.
    /// </summary>
    [Theory]
    [InlineData(SourceAudio.Effect, 2)]
    [InlineData(SourceAudio.Shot, 2)]
    [InlineData(SourceAudio.Coin, 1)]
    public void One_shots_overlap_but_coins_and_singles_do_not(SourceAudio source, int voices)
    {
        var manager = Start();
        manager.PlayOneShot(Sounds.Coin, source);
        game.Step();
        manager.PlayOneShot(Sounds.Coin, source);
        Assert.Equal(voices, Playback.Clips.Count);

        game.Run(1);
        manager.PlaySingle(Sounds.Coin, source);
        manager.PlaySingle(Sounds.Gem, source);
        Assert.Equal([Sounds.Gem], Playback.Clips);
    }

    /// <summary>
    /// The second read goes on where the first ended, so the new tune must set in between 0.49 s
    /// and 0.59 s.
    /// </summary>
    [Fact]
    public void A_tune_replaces_the_last_after_half_a_second_of_silence()
    {
        var (manager, mix) = (Start(), Playback.Connect());
        manager.RandomizeMusic(Sounds.MenuTune);
        manager.PlayMusic(Sounds.BossTune);

        Assert.Equal([Sounds.BossTune], Playback.Clips);
        Assert.Equal(0, PeakOfNext(mix, 0.49f));
        Assert.NotEqual(0, PeakOfNext(mix, 0.1f));
    }

    [Fact]
    public void A_missing_clip_changes_nothing()
    {
        var manager = Start();
        manager.PlayMusic(Sounds.MenuTune);
        manager.PlaySingleOnShotSource(Sounds.ShotPulse);

        manager.PlayMusic(null);
        manager.RandomizeMusic();
        manager.RandomizeSfx();
        manager.PlayOneShot(null, SourceAudio.Coin);
        manager.PlayLoopOnShotSource(null);
        Assert.Equal([Sounds.MenuTune, Sounds.ShotPulse], Playback.Clips);

        // Past its own length the tune is still listed, so music loops, while the single shot has
        // ended.
        game.Run(Sounds.MenuTune.Length + 1);
        Assert.Equal([Sounds.MenuTune], Playback.Clips);
    }

    /// <summary>
    /// The loop and the later shot share a source, so stopping the beam must also end its looping,
    /// or the pulse would still be playing a second later.
    /// </summary>
    [Fact]
    public void A_beam_hums_until_it_is_stopped_and_later_shots_do_not_loop()
    {
        var manager = Start();
        manager.PlayLoopOnShotSource(Sounds.LaserLoop);
        game.Run(5);
        Assert.Equal([Sounds.LaserLoop], Playback.Clips);

        manager.StopLoopOnShotSource();
        Assert.Empty(Playback.Clips);
        manager.PlaySingleOnShotSource(Sounds.ShotPulse);
        game.Run(1);
        Assert.Empty(Playback.Clips);
    }

    [Fact]
    public void A_first_start_plays_and_stores_every_level_at_full()
    {
        var manager = Start();
        Assert.Equal((MAX_VALUE, MAX_VALUE, MAX_VALUE), (manager.MasterVolume, manager.MusicVolume, manager.SoundVolume));

        // The mixer is turned down behind the manager's back, so full levels afterwards can only
        // come from PlayMusic applying them again.
        string[] groups = ["MasterVolume", "MusicVolume", "SoundVolume"];
        foreach (var group in groups)
            manager.mixer[group].Decibels = MIN_VALUE;

        manager.PlayMusic(Sounds.BossTune);

        // NaN as the fallback makes a key that was never stored fail the comparison.
        Assert.All([MASTER_KEY, MUSIC_KEY, SOUND_KEY], key => Assert.Equal(MAX_VALUE, Prefs.GetFloat(key, float.NaN)));
        Assert.All(groups, group => Assert.Equal(MAX_VALUE, manager.mixer[group].Decibels));
    }

    [Theory]
    [InlineData(MASTER_KEY, false, false)]
    [InlineData(MUSIC_KEY, false, true)]
    [InlineData(SOUND_KEY, true, false)]
    public void A_muted_level_silences_its_own_sounds_in_the_next_run(string key, bool music, bool effects)
    {
        var manager = Start();
        manager.MasterVolume = key == MASTER_KEY ? MIN_VALUE : MAX_VALUE;
        manager.MusicVolume = key == MUSIC_KEY ? MIN_VALUE : MAX_VALUE;
        manager.SoundVolume = key == SOUND_KEY ? MIN_VALUE : MAX_VALUE;

        game.Restart();
        (manager, var mix) = (Start(), Playback.Connect());
        manager.PlayMusic(Sounds.BossTune);
        manager.PlayOneShot(Sounds.Click);

        // The tune waits half a second, so the first 0.4 s can hold only the click. The next read
        // spans 0.4 s to 0.8 s, when the click is over and the tune has begun.
        Assert.Equal(-80, Prefs.GetFloat(key));
        Assert.Equal(effects, PeakOfNext(mix, 0.4f) > 0);
        Assert.Equal(music, PeakOfNext(mix, 0.4f) > 0);
    }

    [Fact]
    public void Choosing_sounds_varies_them_and_leaves_the_rules_dice_alone()
    {
        Start();
        Rand.Seed(7);
        var clips = MusicDatabase.Instance!;

        var picked = Enumerable.Range(0, 50).Select(_ => clips.BackgroundMusicNormal).ToHashSet();

        Assert.Equal(3, picked.Count);
        // A fresh source with the same seed gives its first value here, so the fifty picks must
        // have drawn nothing from Rand.
        Assert.Equal(new RandomSource(7).Value, Rand.Value);
    }

    /// <summary>
    /// The activation before the manager exists is lost, not made up for later. The one after it is
    /// heard even though the object is destroyed at once, so the sound must not depend on the
    /// object.
    /// </summary>
    [Fact]
    public void An_object_sounds_at_each_activation_once_there_is_a_manager()
    {
        var pickup = new SceneObject("Pickup", new PlayOnAwake { audioClip = Sounds.Gem }).EnterScene();
        Assert.Empty(Playback.Clips);

        Start();
        pickup.Active = false;
        pickup.Active = true;
        pickup.DestroyNow();
        Assert.Equal([Sounds.Gem], Playback.Clips);
    }

    [Fact]
    public void A_pool_filled_in_advance_is_silent_and_each_object_it_spawns_sounds()
    {
        Start();
        var blast = new Template(() => new("Blast", new PlayOnAwake { audioClip = Sounds.BossDeath }));

        SimplePool.Preload(blast, 2);
        game.Step();
        Assert.Empty(Playback.Clips);

        SimplePool.Spawn(blast);
        game.Step();
        Assert.Equal([Sounds.BossDeath], Playback.Clips);
    }

    [Fact]
    public void A_button_keeps_its_click_when_its_listeners_are_cleared()
    {
        Start();
        var button = new Button();
        // A PlaySoundOnClick without a button beside it must enter the scene without failing, and
        // its sound must not be heard.
        new SceneObject("No button", new PlaySoundOnClick { sound = Sounds.Error }).EnterScene();
        new SceneObject("Button", new PlaySoundOnClick { sound = Sounds.Click }, button).EnterScene();

        button.OnClick.RemoveAll();
        button.OnClick.Raise();

        Assert.Equal([Sounds.Click], Playback.Clips);
    }

    [Fact]
    public void Every_loop_plays_through_its_seam_without_a_gap_or_a_click()
    {
        // Counted in samples: 200 frames of two channels on each side of the seam.
        const int Around = 2 * 200;
        var (manager, mix) = (Start(), Playback.Connect());

        Assert.All(Sounds.All.Where(clip => clip.Name.EndsWith("Tune") || clip.Name.EndsWith("Loop")), clip =>
        {
            var heard = new short[2 * clip.Frames + Around];
            // The shot source is used for tunes too, because PlayMusic's opening silence would
            // shift the seam away from where it is looked for.
            manager.PlayLoopOnShotSource(clip);
            mix.Read(heard);

            var seam = heard[^(2 * Around)..];
            // Samples are compared two apart, so each step stays within one channel. With 400
            // samples before the seam, steps 398 and 399 are the two that cross it, and they may
            // be at most 1.5 times the largest step before it.
            int[] steps = [.. seam.Zip(seam[2..], (before, after) => Math.Abs(after - before))];
            var across = steps[(Around - 2)..Around].Max();
            Assert.InRange(across, 0, 1.5 * steps[..(Around - 2)].Max());
            Assert.Contains(seam[..Around], sample => Math.Abs(sample) > 300);
            Assert.Contains(seam[Around..], sample => Math.Abs(sample) > 300);
            Assert.True(clip.Name.EndsWith("Loop") || clip.Length >= 45, "A tune lasts at least 45 s.");
        });
    }
}
