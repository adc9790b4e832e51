namespace Pollaxe.Engine.UI;

/// <summary>
/// An object's rectangle, tied to its parent's by anchors. The pivot lies on the object's position, so moving either
/// moves both. Every change takes effect at once, in or out of the scene. Lengths are canvas units, y upward.
/// </summary>
public sealed class Widget
{
    Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center;
    Vector2 sizeDelta;
    Vector2 origin;
    Rect rect;

    internal Widget(SceneObject owner)
    {
        SceneObject = owner;
        origin = AnchorOrigin;
    }

    public SceneObject SceneObject { get; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            SceneObject.ArrangeLayouts();
            return rect;
        }
    }

    // Each getter arranges what is due first, as a layout may change any of these by the time anything reads them.

    /// <summary>Where the lower left anchor lies in the parent's rectangle, from (0, 0) to (1, 1).</summary>
    public Vector2 AnchorMin { get => Arranged().anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The upper right anchor. Where the two differ, the widget stretches with its parent.</summary>
    public Vector2 AnchorMax { get => Arranged().anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the rectangle about which it turns and scales, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get => Arranged().pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => Arranged().sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            SceneObject.ArrangeLayouts();
            SizeDelta = value - Span;
        }
    }

    public float Width { get => Rect.Width; set => Size = Size.WithX(value); }

    public float Height { get => Rect.Height; set => Size = Size.WithY(value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => SceneObject.LocalPosition.XY - origin;
        set
        {
            // Read first: that arranges any layout that is due, which may move the anchors the place counts from.
            var z = SceneObject.LocalPosition.Z;
            SceneObject.LocalPosition = (origin + value).WithZ(z);
        }
    }

    /// <summary>Whether a layout on its parent leaves it where it is.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            ParentLayout?.Arrange();
        }
    }

    public Rect WorldRect => Rect.Transformed(SceneObject.FlatMatrix);

    public Rect ScreenRect => Rect.Transformed(ToScreen);

    internal Layout? Layout { get; set; }

    internal Layout? ParentLayout => SceneObject.Parent?.WidgetIfAny?.Layout;

    internal event Action? Resized;

    Matrix3x2 ToScreen => SceneObject.FlatMatrix * (SceneObject.Canvas?.WorldToScreen ?? Canvas.StandardToScreen);

    Rect ParentRect => SceneObject.Parent?.WidgetIfAny?.rect ?? default;

    Vector2 Span => ParentRect.Size * (anchorMax - anchorMin);

    Vector2 AnchorOrigin => ParentRect.Min + ParentRect.Size * anchorMin + Span * pivot;

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public void AnchorAt(Vector2 point)
    {
        SceneObject.ArrangeLayouts();
        anchorMin = anchorMax = point;
        Refresh();
    }

    /// <summary>Changes the pivot and leaves the rectangle where it is.</summary>
    public void MovePivot(Vector2 to)
    {
        var place = SceneObject.LocalPosition + ((to - pivot) * Size).XYZ * SceneObject.LocalScale;
        Pivot = to;
        SceneObject.LocalPosition = place;
    }

    /// <summary>Makes it fill its parent but for the margins, whatever size that takes.</summary>
    public void Stretch(Border margin = default)
    {
        SceneObject.ArrangeLayouts();
        (anchorMin, anchorMax, sizeDelta) = (Vector2.Zero, Vector2.One, -margin.Size);
        Refresh();
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Size * pivot;
    }

    /// <summary>A point of the screen in the object's own space; not a number while it is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(screenPoint, fromScreen);
    }

    public bool Covers(Vector2 screenPoint) => Rect.Contains(FromScreen(screenPoint));

    internal void Reparented(bool keptWorldPose)
    {
        if (keptWorldPose)
            (origin, sizeDelta) = (AnchorOrigin, rect.Size - Span);
        Refresh();
    }

    /// <summary>This widget, once what is due in its tree has been arranged: for a getter to read a field of.</summary>
    Widget Arranged()
    {
        SceneObject.ArrangeLayouts();
        return this;
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        SceneObject.ArrangeLayouts();
        if (setting == value)
            return;
        setting = value;
        Refresh();
    }

    void Refresh()
    {
        var place = SceneObject.LaidPosition;
        var anchored = place.XY - origin;
        origin = AnchorOrigin;
        SceneObject.LaidPosition = (origin + anchored).WithZ(place.Z);

        var size = Span + sizeDelta;
        var fresh = new Rect(-pivot * size, size);
        if (fresh == rect)
            return;
        rect = fresh;
        for (var i = 0; i < SceneObject.ChildCount; i++)
            SceneObject.Child(i).WidgetIfAny?.Refresh();
        Resized?.Invoke();
        Layout?.Arrange();
        ParentLayout?.Arrange();
    }
}

/// <summary>The nine notable points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
