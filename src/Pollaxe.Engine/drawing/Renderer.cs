namespace Pollaxe.Engine;

/// <summary>A named band of the picture. Greater depths are drawn on top; the default is 0.</summary>
public readonly record struct SortingLayer(string Name, int Depth);

/// <summary>A component that draws: by sorting layer, then order, then from far to near, then as activated.</summary>
public abstract class Renderer : Component
{
    static readonly Roster<Renderer> active = new();
    static readonly List<(SortKey Key, Renderer Renderer)> queue = [];

    /// <summary>Those whose objects want to hear when they leave the view.</summary>
    static readonly Roster<Renderer> watched = new();

    Roster<Renderer>.Seat? seat, watchSeat;

    /// <summary>Whether it touched the view at the last look; false until it has been looked at.</summary>
    bool shown;

    public SortingLayer SortingLayer { get; set; }

    /// <summary>Within a sorting layer, greater orders are drawn on top.</summary>
    public int Order { get; set; }

    /// <summary>The world rectangle around what it draws; null when there is nothing to draw.</summary>
    public abstract Rect? Bounds { get; }

    /// <summary>Whether it touches the main camera's view right now.</summary>
    public bool IsVisible => Enabled && SceneObject.ActiveInScene && Touches(Camera.Current.View);

    /// <summary>Adds its quads, in world coordinates. Drawing changes nothing: a game may run without it.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>Fills the list with all that the camera sees, back to front.</summary>
    public static void DrawAll(Camera camera, DrawList list)
    {
        var view = camera.View;
        list.Begin(view, camera.Background);
        foreach (var renderer in active)
            if (renderer.Enabled && renderer.IsDrawnBy(camera, view))
                queue.Add((new(renderer, queue.Count), renderer));
        queue.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (_, renderer) in queue)
            Faults.Guard(static job => job.renderer.Draw(job.list), (renderer, list));
        queue.Clear();
    }

    /// <summary>
    /// Tells the objects that watch the view when their renderers come into it or have all left it, once a frame.
    /// </summary>
    internal static void LookAtView()
    {
        if (watched.Count == 0 && !SceneObject.LooksOwed)
            return;
        var view = Camera.Current.View;
        SceneObject.LookForOwed(view);
        // A bullet asks this in every frame, and its renderer and its position are all it needs to read.
        foreach (var renderer in watched)
        {
            var shown = renderer.Enabled && renderer.Touches(view);
            if (shown == renderer.shown)
                continue;
            renderer.shown = shown;
            renderer.SceneObject.RendererSeen(shown, view);
        }
    }

    internal virtual bool Touches(in Rect view) => Bounds?.Touches(view) == true;

    /// <summary>Starts or stops its looks at the view, which begin again as if it had never been seen.</summary>
    internal void WatchView(bool watch)
    {
        shown = false;
        if (watch && seat is { IsTaken: true })
            (watchSeat ??= new(this)).Join(watched);
        else
            watchSeat?.Leave();
    }

    /// <summary>Inside a canvas it is the canvas that draws it, in the order of the tree.</summary>
    private protected virtual bool IsDrawnBy(Camera camera, in Rect view) =>
        SceneObject.Canvas is null && Touches(view);

    private protected override void Enlist()
    {
        (seat ??= new(this)).Join(active);
        WatchView(SceneObject.WatchesView);
    }

    private protected override void Delist()
    {
        seat?.Leave();
        // Taken off an object that stays, it may have been what kept the object in the view.
        if (shown && SceneObject.ActiveInScene)
            SceneObject.OweLook();
        WatchView(false);
    }

    readonly struct SortKey(Renderer renderer, int arrival)
    {
        readonly long band = ((long)renderer.SortingLayer.Depth << 32) + renderer.Order;
        readonly float nearness = -renderer.SceneObject.Position.Z;
        readonly int arrival = arrival;

        public int CompareTo(in SortKey other) =>
            band != other.band ? band.CompareTo(other.band)
            : nearness != other.nearness ? nearness.CompareTo(other.nearness)
            : arrival - other.arrival;
    }
}
