namespace Pollaxe.Engine.UI;

/// <summary>
/// Places its object's active children, at once whenever one comes, goes or changes size. In between it leaves them
/// alone, so they can be tweened.
/// </summary>
public abstract class Layout : Component
{
    readonly List<Widget> items = [];
    bool arranging;

    public Border Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare: a point of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Whether its own widget takes the length that the children need.</summary>
    public bool FitsContent { get; init; }

    private protected Widget Widget => SceneObject.Widget;

    /// <summary>Its rectangle less the padding.</summary>
    private protected Rect Inside =>
        new(Widget.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Widget.Size - Padding.Size);

    internal override void Attached()
    {
        Widget.Layout = this;
        Arrange();
    }

    internal void Arrange()
    {
        if (arranging || !Enabled || SceneObject is null)
            return;
        arranging = true;
        for (var i = 0; i < SceneObject.ChildCount; i++)
            if (SceneObject.Child(i) is { Active: true, Widget: { IgnoresLayout: false } item })
                items.Add(item);
        Arrange(items);
        items.Clear();
        arranging = false;
    }

    private protected abstract void Arrange(List<Widget> items);

    /// <summary>
    /// Where content of this size lies, after the widget has been fitted to it along an axis if it is to be.
    /// </summary>
    private protected Rect Settle(Vector2 size, int axis)
    {
        if (FitsContent)
            Widget.Size = Widget.Size.WithElement(axis, (size + Padding.Size)[axis]);
        return new(Inside.Min + (Inside.Size - size) * Align, size);
    }

    private protected static void Put(Widget item, Vector2 corner) =>
        item.SceneObject.LocalPosition = (corner - item.Rect.Min).WithZ(item.SceneObject.LocalPosition.Z);
}
