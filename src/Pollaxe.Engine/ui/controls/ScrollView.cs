namespace Pollaxe.Engine.UI;

/// <summary>
/// A window onto a larger child, moved by drag and wheel on real time. It coasts after a flick, and springs back when
/// the content is pulled or put past its ends.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    const float SpeedKeptPerFrame = 0.96f;
    const float SpeedKeptPastEnd = 0.6f;
    const float SpringPerFrame = 0.2f;
    const float PullPastEnd = 0.35f;
    const float FlickSmoothing = 0.4f;
    const float RestingSpeed = 6;
    const float RestingDistance = 0.5f;
    const float WheelStep = 110;

    Vector2 velocity, grabbedFinger, grabbedPlace, lastPlace;
    Vector2? reported;
    bool dragging;

    /// <summary>The child that moves. Its rectangle says how far.</summary>
    public required SceneObject Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>
    /// Raised with the <see cref="Position"/> in the first frame, and in each in which that has changed.
    /// </summary>
    public Listeners<Vector2> OnScrolled { get; } = new();

    /// <summary>From 0 with the content's left or bottom end in view to 1 with its right or top end.</summary>
    public Vector2 Position => new(PositionOn(0), PositionOn(1));

    public float VerticalPosition { get => PositionOn(1); set => SetPosition(1, value); }

    protected internal override bool TakesDrags => Horizontal || Vertical;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Place { get => Content.Widget.AnchoredPosition; set => Content.Widget.AnchoredPosition = value; }

    Rect View => SceneObject.Widget.Rect;

    /// <summary>
    /// The content in the view's space. A small one is padded about its pivot, which so decides where it rests.
    /// </summary>
    Rect Extent
    {
        get
        {
            var size = Vector2.Max(Content.Widget.Size * Content.LocalScale.XY, View.Size);
            return new(Content.LocalPosition.XY - size * Content.Widget.Pivot, size);
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    Vector2 WayBack =>
        (Vector2.Min(View.Min - Extent.Min, Vector2.Zero) + Vector2.Max(View.Max - Extent.Max, Vector2.Zero)) * Axes;

    /// <summary>Ends the coasting.</summary>
    public void Stop() => velocity = default;

    /// <summary>Brings a widget of the content as near to the middle of the view as the ends allow.</summary>
    public void CenterOn(SceneObject widget) =>
        MoveWithinEnds(View.Center - SceneObject.ToLocal(widget.Widget.WorldRect.Center.XYZ).XY);

    internal void Roll(float notches)
    {
        if (Enabled)
            MoveWithinEnds(notches * WheelStep * (Vertical ? Vector2.Down : Vector2.Right));
    }

    internal override void Attached() => SceneObject.Add(new Clipper());

    protected internal override void DragStarted(Vector2 from) =>
        (dragging, grabbedFinger, grabbedPlace, lastPlace) = (true, SceneObject.Widget.FromScreen(from), Place, Place);

    protected internal override void Dragged()
    {
        if (!dragging || !Enabled)
            return;
        Place = grabbedPlace + (LocalFinger - grabbedFinger) * Axes;
        Place += WayBack * (1 - PullPastEnd);
    }

    protected internal override void DragEnded() => dragging = false;

    protected override void LateFrame()
    {
        if (dragging)
            velocity = Vector2.Lerp(velocity, (Place - lastPlace) / Time.RealDelta, FlickSmoothing);
        else
            Coast();
        lastPlace = Place;

        var position = Position;
        if (reported == position)
            return;
        reported = position;
        OnScrolled.Raise(position);
    }

    private protected override void Delist() => (dragging, velocity) = (false, default);

    void Coast()
    {
        if (velocity.Length() < RestingSpeed)
            Stop();
        else
            Place += velocity * Time.RealDelta;

        var back = WayBack;
        var pastEnd = back.Length() > RestingDistance;
        velocity *= pastEnd ? SpeedKeptPastEnd : SpeedKeptPerFrame;
        if (back != default)
            Place += pastEnd ? back * SpringPerFrame : back;
    }

    void MoveWithinEnds(Vector2 step)
    {
        Stop();
        Place += step * Axes;
        Place += WayBack;
    }

    float Travel(int axis) => Extent.Size[axis] - View.Size[axis];

    float PositionOn(int axis) => Travel(axis) > 0 ? (View.Min - Extent.Min)[axis] / Travel(axis) : 0;

    void SetPosition(int axis, float share)
    {
        Stop();
        Place += Vector2.Zero.WithElement(axis, (View.Min - Extent.Min)[axis] - share * Travel(axis));
    }
}
