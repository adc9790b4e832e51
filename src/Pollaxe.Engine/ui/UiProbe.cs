namespace Pollaxe.Engine.UI;

/// <summary>What a player could see of the UI right now, for whoever plays by script.</summary>
public static class UiProbe
{
    /// <summary>
    /// The active objects of every canvas on show, from the topmost canvas down, each in its tree's order.
    /// </summary>
    public static List<SceneObject> Widgets() =>
        [.. Enumerable.Reverse(Canvas.Stack()).SelectMany(canvas => Tree(canvas.SceneObject))];

    /// <summary>The labels that have a text and can be seen, though something may lie over them.</summary>
    public static List<Label> Labels() =>
    [
        .. Widgets().SelectMany(widget => widget.GetAll<Label>())
            .Where(label => label is { Enabled: true, Color.A: > 0, Text.Length: > 0 } && IsOnShow(label.SceneObject)),
    ];

    /// <summary>The texts of <see cref="Labels"/>, without their colour tags.</summary>
    public static List<string> Texts() => Labels().ConvertAll(label => RichText.Strip(label.Text));

    /// <summary>How far the groups over it, its own among them, let it be seen: at 0 it is faded out.</summary>
    public static float Opacity(SceneObject widget) => WidgetGroup.Over(widget).Alpha;

    /// <summary>
    /// Whether it is active, not faded out, and at least partly on the screen and inside its scroll view.
    /// </summary>
    public static bool IsOnShow(SceneObject widget) =>
        widget.ActiveInScene && Opacity(widget) > 0 && widget.FlatMatrix.GetDeterminant() != 0
        && widget.Widget.ScreenRect.Touches(Window(widget));

    /// <summary>
    /// Where on the screen to touch it: the middle of its part that is not clipped away, if it has one.
    /// </summary>
    public static Vector2 ScreenPoint(SceneObject widget) =>
        widget.Widget.ScreenRect.Intersection(Window(widget)) is { Width: > 0, Height: > 0 } seen
            ? seen.Center
            : widget.Widget.ScreenRect.Center;

    static Rect Window(SceneObject widget) => widget.Parent switch
    {
        null => Screen.Area,
        var parent when Clipper.IsOn(parent) => Window(parent).Intersection(parent.Widget.ScreenRect),
        var parent => Window(parent),
    };

    static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Children.Where(child => child.Active && child.Canvas == root.Canvas).SelectMany(Tree).Prepend(root);
}
