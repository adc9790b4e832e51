namespace Pollaxe.Content.Vodededs;

/// <summary>An enemy's small health bar. The fill's object is to be scaled along x.</summary>
public sealed class HealthBar
{
    public readonly SpriteRenderer Frame = Vodeded.Overlay(Art.Vodededs.HealthFrame, order: 2);
    public readonly SpriteRenderer Fill = Vodeded.Overlay(Art.Vodededs.HealthFill, order: 3);

    /// <param name="y">How far above the middle of its owner it is.</param>
    public HealthBar(float y = 0)
    {
        var fill = new SceneObject("Fill", Fill) { LocalPosition = new(-Art.Vodededs.HealthFill.Size.X / 2, 0, 0) };
        SceneObject = new("Health", Frame, fill) { LocalPosition = new(0, y, 0) };
    }

    public SceneObject SceneObject { get; }
}
