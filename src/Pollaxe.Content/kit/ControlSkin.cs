using Pollaxe.Play.Audio;

namespace Pollaxe.Content.Kit;

/// <summary>Shows the state of the control on its object, and sounds when the player works it.</summary>
public abstract class ControlSkin : Component
{
    /// <summary>The share of the way to a new look that is gone in a frame.</summary>
    const float Easing = 0.4f;

    /// <summary>Null where the game's own code makes the sound.</summary>
    public AudioClip? Sound { get; set; } = Sounds.Click;

    Control Control => field ??= SceneObject.Require<Control>();

    protected override void Created() => Control.Used += () => MusicManager.PlayEffect(Sound);

    protected override void Activated() => Show(Control.State, 1);

    protected override void LateFrame() => Show(Control.State, Easing);

    /// <param name="step">How far to go from the present look to that of the state.</param>
    protected abstract void Show(ControlState state, float step);
}
