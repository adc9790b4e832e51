using Pollaxe.Play.Audio;
using Pollaxe.Services.Social;

namespace Pollaxe.Menus.Settings;

/// <summary>The home scene's settings: music and sound on or off, and how the ship is steered.</summary>
public sealed class SettingsPanel : BaseSubPanel
{
    public required Toggle followToggle, pointToggle;

    /// <summary>Mute switches: on means silent.</summary>
    public required Toggle musicToggle, soundToggle;

    public required AudioClip clickSound;

    /// <summary>Shown only where the store requires one.</summary>
    public required Button restoreButton;

    /// <summary>These lead nowhere, so a template may do without them.</summary>
    public Button? FbLoginButton, FBLogoutButton, LinkFanPageButton;

    public FBManager? _fbmanager { get; private set; }

    static MusicManager Music => GameController.instance.musicController;

    public void Init()
    {
        restoreButton.SceneObject.Active = OperatingSystem.IsIOS() || OperatingSystem.IsMacOS();
        _fbmanager = new() { LoginResultSuccessAction = RewardFirstLogin };
        Music.ApplyVolumes();

        pointToggle.IsOn = Context.inputType == InputType.Point;
        followToggle.IsOn = Context.inputType == InputType.Follow;
        musicToggle.IsOn = Music.MusicVolume != MusicManager.MAX_VALUE;
        soundToggle.IsOn = Music.SoundVolume != MusicManager.MAX_VALUE;

        // Only now, so that showing the stored state changes nothing.
        followToggle.OnChanged.Add(FollowToggleValueChanged);
        pointToggle.OnChanged.Add(PointToggleValueChanged);
        musicToggle.OnChanged.Add(MusicToggleValueChanged);
        soundToggle.OnChanged.Add(SoundToggleValueChanged);
        LinkFanPageButton?.OnClick.Add(OnLinkFanPage);
    }

    /// <summary>Its turn at each showing, in which it has nothing to refresh.</summary>
    public void InitState() { }

    public void FollowToggleValueChanged(bool isOn) => Steer(InputType.Follow, isOn);

    public void PointToggleValueChanged(bool isOn) => Steer(InputType.Point, isOn);

    public void MusicToggleValueChanged(bool isOn) => Mute(Music.SetMusicVolume, isOn);

    public void SoundToggleValueChanged(bool isOn) => Mute(Music.SetSoundVolume, isOn);

    public void OnClickHome() => GameUtils.RaiseMessage(new HomeMessages.HomeMessage());

    public void OnClickRate() => Device.Apps.Open(Config.OPEN_LINK_RATE);

    /// <summary>Does nothing: the game has no fan page.</summary>
    public void OnLinkFanPage() { }

    /// <summary>Does nothing: the game has no login.</summary>
    public void OnClickLoginFB() { }

    /// <inheritdoc cref="OnClickLoginFB"/>
    public void OnClickLogoutFB() { }

    public override bool OnPressEscape() => true;

    /// <summary>Grants the coins for the first social login, once.</summary>
    public static void RewardFirstLogin()
    {
        if (FirstLoginBonus.Pay())
            Context.Confirm.AddMessageYes($"You are receive {FirstLoginBonus.Coins} coin", "");
    }

    static void Steer(InputType mode, bool isChosen)
    {
        if (isChosen)
            Context.inputType = mode;
    }

    void Mute(Action<float> setLevel, bool isMuted)
    {
        setLevel(isMuted ? MusicManager.MIN_VALUE : MusicManager.MAX_VALUE);
        if (isMuted)
            Music.PlayOneShot(clickSound);
    }
}
