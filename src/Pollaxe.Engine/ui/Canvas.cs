namespace Pollaxe.Engine.UI;

/// <summary>
/// The root of a tree of widgets, which it draws parents first and siblings in order, with any sprites, rigs and
/// particles among them. It covers the standard camera's view of the world and stays on screen wherever the camera
/// goes. Canvases stack by sorting layer and order, and of two equal ones the later activated lies on top.
/// </summary>
public sealed class Canvas : Renderer
{
    static readonly Roster<Canvas> shown = new();
    static readonly List<Canvas> stack = [];

    Roster<Canvas>.Seat? seat;

    public Canvas() => SortingLayer = DefaultLayer;

    /// <summary>Above all of the world.</summary>
    public static SortingLayer DefaultLayer => new("UI", 1000);

    /// <summary>Its size in its own units.</summary>
    public Vector2 ReferenceSize { get; init; } = Screen.Size;

    /// <summary>Whether it is instead a thing in the world, posed by its object and seen through the camera.</summary>
    public bool InWorld { get; init; }

    /// <summary>Whether, while it is shown, it alone gets input: the game reads no finger and no key.</summary>
    public bool IsModal { get; set; }

    /// <summary>What the back key does while it is the topmost modal canvas.</summary>
    public Action? OnBack { get; set; }

    public override Rect? Bounds => SceneObject.Widget.WorldRect;

    internal static Matrix3x2 StandardToScreen =>
        Matrix3x2.CreateScale(Screen.Height / ViewHeight) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal Matrix3x2 WorldToScreen => InWorld
        ? Matrix3x2.CreateTranslation(-Camera.Current.View.Min)
            * Matrix3x2.CreateScale(Screen.Size / Camera.Current.View.Size)
        : StandardToScreen;

    static float ViewHeight => 2 * Camera.StandardHalfHeight;

    /// <summary>The world position of a widget that lies on this point of the screen.</summary>
    public static Vector3 PositionAt(Vector2 screenPoint) =>
        ((screenPoint - Screen.Size / 2) * (ViewHeight / Screen.Height)).XYZ;

    /// <summary>The point of the screen on which a widget at this world position lies.</summary>
    public static Vector2 ScreenPointOf(Vector3 position) => Vector2.Transform(position.XY, StandardToScreen);

    public override void Draw(DrawList list)
    {
        var cameraToScreen = list.WorldToScreen;
        if (!InWorld)
            list.WorldToScreen = StandardToScreen;
        DrawTree(SceneObject, list);
        list.WorldToScreen = cameraToScreen;
    }

    /// <summary>The canvases on show, from the bottom to the top. The list is good until the next call.</summary>
    internal static List<Canvas> Stack()
    {
        stack.Clear();
        foreach (var canvas in shown)
        {
            if (!canvas.Enabled)
                continue;
            var place = stack.Count;
            while (place > 0 && stack[place - 1].Band.CompareTo(canvas.Band) > 0)
                place--;
            stack.Insert(place, canvas);
        }
        return stack;
    }

    /// <summary>Whether it is drawn over the other. Both are taken to be on show.</summary>
    public bool LiesOver(Canvas other)
    {
        var byBand = Band.CompareTo(other.Band);
        return byBand != 0 ? byBand > 0 : (seat?.Index ?? -1) > (other.seat?.Index ?? -1);
    }

    /// <summary>Its topmost object that stops a touch at this point of the screen.</summary>
    internal SceneObject? HitAt(Vector2 point) => HitIn(SceneObject, point, blocking: true);

    internal override void Attached()
    {
        SceneObject.RefreshCanvas(this);
        SceneObject.Widget.Size = ReferenceSize;
        CoverView();
    }

    internal override void AttachedAsCopy() => SceneObject.RefreshCanvas(this);

    private protected override bool IsDrawnBy(Camera camera, in Rect view) => InWorld || camera.IsMain;

    private protected override void Enlist()
    {
        base.Enlist();
        (seat ??= new(this)).Join(shown);
        CoverView();
    }

    private protected override void Delist()
    {
        base.Delist();
        seat?.Leave();
    }

    (int, int) Band => (SortingLayer.Depth, Order);

    void CoverView()
    {
        if (InWorld)
            return;
        if (SceneObject.Parent?.Canvas is { } outer)
        {
            SceneObject.LocalScale = new(outer.ReferenceSize.Y / ReferenceSize.Y);
            return;
        }
        SceneObject.LocalScale = new(ViewHeight / ReferenceSize.Y / (SceneObject.Parent?.WorldScale.Y ?? 1));
        SceneObject.Position = Vector3.Zero;
    }

    bool Holds(SceneObject child) => child.Active && child.Canvas == this;

    void DrawTree(SceneObject obj, DrawList list)
    {
        var (opacity, clip) = (list.Opacity, list.Clip);
        if (obj.Get<WidgetGroup>() is { Enabled: true } group)
            list.Opacity = group.Alpha * (group.IgnoresParents ? 1 : opacity);

        foreach (var component in obj.Components)
        {
            if (component is Graphic { Enabled: true } graphic && list.Opacity > 0)
                graphic.DrawIfSeen(list);
            else if (component is Renderer { Enabled: true } renderer and not Canvas && list.Opacity > 0)
                Faults.Guard(static job => job.renderer.Draw(job.list), (renderer, list));
        }

        if (Clipper.IsOn(obj))
            list.Clip = clip.Intersection(obj.Widget.Rect.Transformed(obj.FlatMatrix * list.WorldToScreen));
        for (var i = 0; i < obj.ChildCount; i++)
            if (Holds(obj.Child(i)))
                DrawTree(obj.Child(i), list);
        (list.Opacity, list.Clip) = (opacity, clip);
    }

    SceneObject? HitIn(SceneObject obj, Vector2 point, bool blocking)
    {
        if (obj.Get<WidgetGroup>() is { Enabled: true } group)
            blocking = group.Blocks && (blocking || group.IgnoresParents);

        if (!Clipper.IsOn(obj) || obj.Widget.Covers(point))
            for (var i = obj.ChildCount - 1; i >= 0; i--)
                if (Holds(obj.Child(i)) && HitIn(obj.Child(i), point, blocking) is { } hit)
                    return hit;
        return blocking && StopsTouches(obj) && obj.Widget.Covers(point) ? obj : null;
    }

    static bool StopsTouches(SceneObject obj)
    {
        foreach (var component in obj.Components)
            if (component is PointerTarget { StopsTouches: true } or Graphic { Enabled: true, Blocks: true })
                return true;
        return false;
    }
}
