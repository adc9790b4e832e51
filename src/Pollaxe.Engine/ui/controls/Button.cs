/*
 * Runs the OnClick listeners when a usable button is clicked, after Used.
 */
namespace Pollaxe.Engine.UI;

public sealed class Button : Control
{
    public Listeners OnClick { get; } = new();

    private protected override void Use() => OnClick.Raise();
}
