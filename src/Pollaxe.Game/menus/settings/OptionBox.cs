using static Pollaxe.Play.Audio.MusicManager;

namespace Pollaxe.Menus.Settings;

/// <summary>The older main menu's options: a dial each for music and sound, and how the ship is steered.</summary>
public sealed class OptionBox : BaseBox<OptionBox>
{
    public required RadialSlider musicSlider, soundSlider;
    public required Toggle swipeToggle, followFingerToggle;

    /// <summary>Shown while its dial is at the left stop.</summary>
    public required SceneObject musicMinVolume, soundMinVolume;

    public required AudioClip soundClip;

    static Play.Audio.MusicManager Music => GameController.instance.musicController;

    public static OptionBox Setup() => Open("OptionBox");

    public void SetMusicVolume(float volumeRatio)
    {
        Music.SetMusicVolume(LevelAt(volumeRatio));
        musicMinVolume.Active = volumeRatio == 0;
    }

    public void SetSoundVolume(float volumeRatio)
    {
        Music.SetSoundVolume(LevelAt(volumeRatio));
        soundMinVolume.Active = volumeRatio == 0;
    }

    public void OnSwipeToggleValueChange(bool isOn) => Steer(InputType.Point, isOn);

    public void OnFollowFingerToggleValueChange(bool isOn) => Steer(InputType.Follow, isOn);

    /// <summary>Only makes the sound: the box closes through its <see cref="BackObj"/>.</summary>
    public override void OnClickCloseButton()
    {
        Hide();
        Music.PlayOneShot(soundClip);
    }

    protected override void OnStart()
    {
        (musicSlider.OnRatioChange, soundSlider.OnRatioChange) = (SetMusicVolume, SetSoundVolume);
        swipeToggle.OnChanged.Add(OnSwipeToggleValueChange);
        followFingerToggle.OnChanged.Add(OnFollowFingerToggleValueChange);
        var swipes = Context.inputType == InputType.Point;
        (swipeToggle.IsOn, followFingerToggle.IsOn) = (swipes, !swipes);
    }

    protected override void Activated()
    {
        base.Activated();
        SetDial(musicSlider, Music.MusicVolume);
        SetDial(soundSlider, Music.SoundVolume);
    }

    static float LevelAt(float ratio) => float.Lerp(MIN_VOLUME, MAX_VOLUME, Math.Clamp(ratio, 0, 1));

    /// <summary>A dial cannot show silence, so a muted level comes up to its left stop.</summary>
    static void SetDial(RadialSlider dial, float level)
    {
        var ratio = MathF.Max(0, (level - MIN_VOLUME) / (MAX_VOLUME - MIN_VOLUME));
        dial.SetRatio(ratio);
        dial.OnRatioChange?.Invoke(ratio);
    }

    void Steer(InputType mode, bool isChosen)
    {
        if (!isChosen)
            return;
        Context.inputType = mode;
        Music.PlayOneShot(soundClip);
    }
}
