namespace Pollaxe.Content.Bosses;

/// <summary>Lets a renderer draw only while something holds.</summary>
public sealed class ShownWhile(Renderer look, Func<bool> holds) : Component
{
    protected override void Activated() => LateFrame();

    protected override void LateFrame() => look.Enabled = holds();
}
