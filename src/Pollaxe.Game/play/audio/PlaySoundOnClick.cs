namespace Pollaxe.Play.Audio;

/// <summary>Plays a sound at each click of a button.</summary>
public sealed class PlaySoundOnClick : Component
{
    public AudioClip? sound;

    /// <summary>When unset, the button on the same object.</summary>
    public Button? button { get => field ??= SceneObject.Get<Button>(); set; }

    // Bound rather than added, so that a screen that clears its button's listeners does not take its sound away.
    protected override void Created() => button?.OnClick.Bind(() => MusicManager.PlayEffect(sound));
}
