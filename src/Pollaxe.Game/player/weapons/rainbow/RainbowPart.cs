namespace Pollaxe.Player.Weapons.Rainbow;

/// <summary>One piece of an arc, which tells the arc what it touches.</summary>
public sealed class RainbowPart : Component
{
    public required SpriteRenderer spriteRenderer;
    public Action<Collider, RainbowPart>? TriggerAction;

    public bool IsVisible => spriteRenderer.IsVisible;

    public void ResetPart() => SceneObject.Active = true;

    public void SetTranparent(float alpha) => spriteRenderer.Color = spriteRenderer.Color.WithAlpha(alpha);

    protected override void ContactEntered(Collider other) => TriggerAction?.Invoke(other, this);
}
