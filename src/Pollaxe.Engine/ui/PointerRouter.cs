namespace Pollaxe.Engine.UI;

/// <summary>
/// Turns the finger into the events of widgets, at the start of each frame. The topmost object that stops touches is
/// hit; a press or a drag goes to the nearest object, from there upward, that takes it.
/// </summary>
public static class PointerRouter
{
    /// <summary>How far the finger may wander, in screen units, before a press becomes a drag.</summary>
    const float DragThreshold = 10;

    static readonly List<SceneObject> hovered = [];

    static SceneObject? pressed, dragged;
    static bool dragging;
    static Vector2 pressedAt, lastAt;

    /// <summary>The control that was pressed last. A press anywhere else clears it, and so does hiding it.</summary>
    public static Control? Selected
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before != value)
                before?.Deselected();
        }
    }

    /// <summary>The object that a touch at this point of the screen would hit.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        if (!Screen.Area.Contains(screenPoint))
            return null;
        if (TopModal() is { } modal)
            return modal.HitAt(screenPoint);
        var canvases = Canvas.Stack();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].HitAt(screenPoint) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The object that would get the press and the click of a touch at this point of the screen.</summary>
    public static SceneObject? ReceiverAt(Vector2 screenPoint) => Nearest(HitAt(screenPoint), static _ => true);

    internal static void Step()
    {
        var modal = TopModal();
        InputFeed.Withheld = modal is not null;

        // On the release: a dialog that closed on the press would leave the rest of the stroke to the game.
        if (KeyStates.Strokes[(int)Key.Back] == Stroke.Released)
            Faults.Guard(modal?.OnBack);

        var hit = HitAt(Finger.Position);
        Hover(hit);
        if (Finger.Stroke == Stroke.Pressed)
            Press(hit);
        else if (Finger.Stroke != Stroke.Up)
            Drag();
        if (Finger.Stroke == Stroke.Released)
            Release(hit);
        if (Finger.Wheel != 0)
            hit?.GetInParents<ScrollView>()?.Roll(Finger.Wheel);
        lastAt = Finger.Position;
    }

    static Canvas? TopModal() => Canvas.Stack().FindLast(static canvas => canvas.IsModal);

    static void Hover(SceneObject? hit)
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var obj = hovered[i];
            if (hit?.IsWithin(obj) == true)
                continue;
            hovered.RemoveAt(i);
            Send(obj, static target => target.PointerLeft());
        }
        for (var obj = hit; obj is not null; obj = obj.Parent)
        {
            if (hovered.Contains(obj))
                continue;
            hovered.Add(obj);
            Send(obj, static target => target.PointerEntered());
        }
    }

    static void Press(SceneObject? hit)
    {
        pressed = Nearest(hit, static _ => true);
        dragged = Nearest(hit, static target => target.TakesDrags);
        (dragging, pressedAt) = (false, Finger.Position);
        Selected = pressed?.Get<Control>() is { IsUsable: true } control ? control : null;
        hit?.GetInParents<ScrollView>()?.Stop();
        Send(pressed, static target => target.PointerPressed());
    }

    static void Drag()
    {
        if (dragged is null || Finger.Position == lastAt)
            return;
        if (!dragging)
        {
            if (Vector2.Distance(Finger.Position, pressedAt) < DragThreshold)
                return;
            dragging = true;
            // A button in a list lets go when the list starts to move, and is not clicked.
            if (pressed != dragged)
                LetGo();
            Send(dragged, static target => target.DragStarted(pressedAt));
        }
        Send(dragged, static target => target.Dragged());
    }

    static void Release(SceneObject? hit)
    {
        var released = LetGo();
        if (Runtime.HasFocus && released == Nearest(hit, static _ => true))
            Send(released, static target => target.Clicked());
        if (dragging)
            Send(dragged, static target => target.DragEnded());
        (dragged, dragging) = (null, false);
    }

    static SceneObject? LetGo()
    {
        var released = pressed;
        pressed = null;
        Send(released, static target => target.PointerReleased());
        return released;
    }

    static SceneObject? Nearest(SceneObject? obj, Predicate<PointerTarget> takes)
    {
        for (; obj is not null; obj = obj.Parent)
            foreach (var component in obj.Components)
                if (component is PointerTarget { Enabled: true } target && takes(target))
                    return obj;
        return null;
    }

    static void Send(SceneObject? obj, Action<PointerTarget> hook)
    {
        if (obj is null)
            return;
        foreach (var component in obj.Components)
            if (component is PointerTarget { IsAwake: true } target)
                Faults.Guard(hook, target);
    }
}
