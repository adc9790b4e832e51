namespace Pollaxe.Menus.Map;

/// <summary>The tiling picture behind the campaign, which slides by one length over the whole map.</summary>
public sealed class QuadMove : Component
{
    public required Image picture;

    /// <param name="moveVector">A scroll position, of which only the height counts.</param>
    public void UpdateEvent(Vector2 moveVector) => picture.Offset = picture.Offset.WithY(Maths.Repeat(moveVector.Y, 1));

    protected override void Created() =>
        SceneObject.Position = SceneObject.Position with { X = Camera.Current.ViewportToWorld(Anchor.Center).X };
}
