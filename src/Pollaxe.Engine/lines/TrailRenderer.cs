namespace Pollaxe.Engine.Lines;

/// <summary>
/// A tapering line from its object back along the way that it came. It starts afresh at each activation, from
/// wherever the object then stands at the end of that frame's movement.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer, IAnimated
{
    const float LeastStep = 0.05f;

    static readonly Gradient FadingOut = Gradient.Of(Color.White, Color.White.WithAlpha(0));

    readonly List<(Vector2 At, float Time)> marks = [];
    Roster<IAnimated>.Seat? animationSeat;

    public TrailRenderer(LineLook look, float width, float seconds) : base(look, width) =>
        (Seconds, EndWidth, Colors) = (seconds, 0, FadingOut);

    /// <summary>How much of the past it shows, in game time; 0 shows none.</summary>
    public float Seconds { get; set; }

    private protected override int Count => marks.Count + 1;

    public void Clear() => marks.Clear();

    void IAnimated.Advance()
    {
        var here = SceneObject.Position.XY;
        if (marks is not [.., var last] || Vector2.Distance(last.At, here) >= LeastStep)
            marks.Add((here, Time.Now));
        while (marks is [var oldest, ..] && Time.Now - oldest.Time >= Seconds)
            marks.RemoveAt(0);
    }

    private protected override Vector2 WorldPoint(int index) => index == 0 ? SceneObject.Position.XY : marks[^index].At;

    private protected override void Enlist()
    {
        base.Enlist();
        Animations.Enlist(this, ref animationSeat);
    }

    private protected override void Delist()
    {
        base.Delist();
        animationSeat?.Leave();
        Clear();
    }
}
