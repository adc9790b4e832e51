namespace Pollaxe.Content.Kit;

/// <summary>Shows something for as long as a condition holds: another object, or a renderer of its own object.</summary>
public sealed class ShownWhile : Component
{
    readonly Action<bool> show;
    readonly Func<bool> holds;

    /// <param name="shown">Another object, such as the notice of an empty list: hiding its own would stop it.</param>
    public ShownWhile(SceneObject shown, Func<bool> holds) : this(isShown => shown.Active = isShown, holds) { }

    public ShownWhile(Renderer look, Func<bool> holds) : this(isShown => look.Enabled = isShown, holds) { }

    ShownWhile(Action<bool> show, Func<bool> holds) => (this.show, this.holds) = (show, holds);

    protected override void Activated() => LateFrame();

    protected override void LateFrame() => show(holds());
}
