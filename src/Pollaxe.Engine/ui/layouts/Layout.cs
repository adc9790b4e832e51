namespace Pollaxe.Engine.UI;

/// <summary>
/// Places its object's active children whenever one comes, goes or changes size. In between it leaves them alone, so
/// they can be tweened.
/// </summary>
/// <remarks>
/// In the scene a change only marks the layout as due. What is due is arranged before the frame is drawn, or as soon as
/// a position or a rectangle in its tree is read or written, so that it always looks as if it had been arranged at
/// once; yet a list that gains a hundred rows in one frame is arranged once, not a hundred times. Each object counts
/// the due layouts at and below it, so a read in a tree where none is due costs no more than with none due anywhere.
/// </remarks>
public abstract class Layout : Component
{
    static readonly List<Layout> due = [];
    static readonly List<(int Depth, int Order, Layout Layout)> round = [];
    static readonly List<Layout> looping = [];
    static bool settling;

    /// <summary>Enough for any nesting of layouts; beyond it they would only be undoing each other.</summary>
    const int MaxRounds = 64;

    readonly List<Widget> items = [];
    bool arranging;

    // The object it fell due on, whose count of due layouts it is in: the one to take it out of again, even once the
    // object is destroyed or the layout removed.
    SceneObject? dueOn;

    public Border Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare: a point of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Whether its own widget takes the length that the children need.</summary>
    public bool FitsContent { get; init; }

    private protected Widget Widget => SceneObject.Widget;

    /// <summary>Its rectangle less the padding.</summary>
    private protected Rect Inside =>
        new(Widget.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Widget.Rect.Size - Padding.Size);

    /// <summary>Whether any layout anywhere is waiting to be arranged: what every pose read asks first.</summary>
    internal static bool AnyDue => due.Count > 0;

    /// <summary>Whether it is waiting to be arranged.</summary>
    internal bool IsDue => dueOn is not null;

    internal override void Attached()
    {
        Widget.Layout = this;
        Arrange();
    }

    // A copy is made of an arranged tree, and is in no list of what is due.
    internal override void AttachedAsCopy() => dueOn = null;

    /// <summary>
    /// Marks it as due, to be arranged before anything can see the difference. A tree that is still being built
    /// outside the scene is arranged at once, as it always was, and so never brings anything due into the scene.
    /// </summary>
    internal void Arrange()
    {
        if (arranging || IsDue || !Enabled || SceneObject is null)
            return;
        if (!SceneObject.IsInScene)
        {
            ArrangeNow();
            return;
        }
        dueOn = SceneObject;
        dueOn.CountDueLayouts(1);
        due.Add(this);
    }

    void Settled()
    {
        dueOn?.CountDueLayouts(-1);
        dueOn = null;
    }

    /// <summary>
    /// Arranges what is due in the tree of <paramref name="reader"/>, or everywhere with none given: the deepest first,
    /// because a layout that fits its content needs the sizes of the layouts below it. Layouts that are still due
    /// after the last round only undo each other: they are left as they stand, and named in a fault.
    /// </summary>
    internal static void ArrangeDue(SceneObject? reader = null)
    {
        if (settling || due.Count == 0)
            return;
        settling = true;
        try
        {
            var tree = reader?.Root;
            for (var rounds = 0; TakeRound(tree); rounds++)
            {
                if (rounds == MaxRounds)
                {
                    DropLooping();
                    break;
                }
                foreach (var (_, _, layout) in round)
                {
                    if (rounds == MaxRounds - 1)
                        looping.Add(layout);
                    layout.ArrangeNow();
                }
                round.Clear();
            }
        }
        finally
        {
            round.Clear();
            looping.Clear();
            settling = false;
        }
    }

    /// <summary>Names the layouts of the last round and those that it left due, which are no longer due.</summary>
    static void DropLooping()
    {
        foreach (var (_, _, layout) in round)
            if (!looping.Contains(layout))
                looping.Add(layout);
        Faults.Record($"These layouts undo each other, and were left as they stood after {MaxRounds} rounds: " +
            string.Join(", ", looping.Select(layout => layout.SceneObject)) + ".");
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
                layout.Settled();
            else if (tree is null || owner.Root == tree)
            {
                layout.Settled();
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
