namespace Pollaxe.Engine.UI;

/// <summary>
/// Places its object's active children whenever one comes, goes or changes size. In between it leaves them alone, so
/// they can be tweened.
/// </summary>
/// <remarks>
/// In the scene a change only marks the layout as due. What is due is arranged before the frame is drawn, or as soon as
/// a position or a rectangle in its tree is read or written, so that it always looks as if it had been arranged at
/// once; yet a list that gains a hundred rows in one frame is arranged once, not a hundred times.
/// </remarks>
public abstract class Layout : Component
{
    static readonly List<Layout> due = [];
    static readonly List<(int Depth, int Order, Layout Layout)> round = [];
    static bool settling;

    /// <summary>Enough for any nesting of layouts; beyond it they would only be undoing each other.</summary>
    const int MaxRounds = 64;

    readonly List<Widget> items = [];
    bool arranging;
    bool isDue;

    public Border Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare: a point of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Whether its own widget takes the length that the children need.</summary>
    public bool FitsContent { get; init; }

    private protected Widget Widget => SceneObject.Widget;

    /// <summary>Its rectangle less the padding.</summary>
    private protected Rect Inside =>
        new(Widget.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Widget.Rect.Size - Padding.Size);

    /// <summary>Whether any layout anywhere is waiting to be arranged: the one question that every pose read asks.</summary>
    internal static bool AnyDue => due.Count > 0;

    /// <summary>Whether it is waiting to be arranged.</summary>
    internal bool IsDue => isDue;

    internal override void Attached()
    {
        Widget.Layout = this;
        Arrange();
    }

    /// <summary>
    /// Marks it as due, to be arranged before anything can see the difference. A tree that is still being built
    /// outside the scene is arranged at once, as it always was, and so never brings anything due into the scene.
    /// </summary>
    internal void Arrange()
    {
        if (arranging || isDue || !Enabled || SceneObject is null)
            return;
        if (!SceneObject.IsInScene)
        {
            ArrangeNow();
            return;
        }
        isDue = true;
        due.Add(this);
    }

    /// <summary>
    /// Arranges what is due in the tree of <paramref name="reader"/>, or everywhere with none given: the deepest first,
    /// because a layout that fits its content needs the sizes of the layouts below it.
    /// </summary>
    internal static void ArrangeDue(SceneObject? reader = null)
    {
        if (settling || due.Count == 0)
            return;
        settling = true;
        try
        {
            var tree = reader?.Root;
            for (var rounds = 0; rounds < MaxRounds && TakeRound(tree); rounds++)
            {
                foreach (var (_, _, layout) in round)
                    layout.ArrangeNow();
                round.Clear();
            }
        }
        finally
        {
            round.Clear();
            settling = false;
        }
    }

    /// <summary>
    /// Moves what is due in a tree into the round, deepest first and otherwise in the order it fell due, and forgets
    /// what has been destroyed.
    /// </summary>
    static bool TakeRound(SceneObject? tree)
    {
        var kept = 0;
        for (var i = 0; i < due.Count; i++)
        {
            var layout = due[i];
            if (layout.SceneObject is not { IsGone: false } owner)
                layout.isDue = false;
            else if (tree is null || owner.Root == tree)
            {
                layout.isDue = false;
                round.Add((owner.Depth, i, layout));
            }
            else
                due[kept++] = layout;
        }
        due.RemoveRange(kept, due.Count - kept);
        round.Sort(static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order.CompareTo(b.Order));
        return round.Count > 0;
    }

    void ArrangeNow()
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
        item.SceneObject.LaidPosition = (corner - item.Rect.Min).WithZ(item.SceneObject.LaidPosition.Z);
}
