namespace Pollaxe.Engine.Rigs;

/// <summary>
/// Draws and animates a cut-out figure. Its clips keep time and raise their events whether or not anything is drawn;
/// the pose itself is worked out only when something asks for it.
/// </summary>
public sealed class Rig : Renderer, ITinted, IAnimated
{
    Roster<IAnimated>.Seat? animationSeat;
    Skeleton? skeleton;
    int posedVersion = -1;

    /// <param name="loop">The clip that it loops on track 0 from the start and after every reset, if any.</param>
    public Rig(RigData? data = null, string? loop = null)
    {
        StartingLoop = loop;
        Tracks = new(this);
        Data = data;
    }

    public string? StartingLoop { get; }

    public Tracks Tracks { get; }

    /// <summary>Setting it resets the rig; its tint, its speed and those who listen to its tracks stay.</summary>
    public RigData? Data
    {
        get;
        set
        {
            field = value;
            Tracks.Clips = value?.Clips;
            if (skeleton?.Data != value)
                skeleton = null;
            Reset();
        }
    }

    /// <summary>The tint of all its parts.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The name of the skin that it wears; null for the figure as drawn.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (value is null || Data?.HasSkin(value) == true)
                field = value;
            else
                Faults.Record($"The rig {Data} has no skin \"{value}\".");
        }
    }

    /// <summary>Its parts as they are posed right now; null without data.</summary>
    public Skeleton? Skeleton
    {
        get
        {
            if (posedVersion != Tracks.Version)
                Unposed?.Strike(Tracks);
            posedVersion = Tracks.Version;
            return skeleton;
        }
    }

    public override Rect? Bounds => Data?.Bounds.Transformed(SceneObject.FlatMatrix);

    Skeleton? Unposed => Data is null ? null : skeleton ??= new(Data);

    /// <summary>Forgets every clip and the skin, and begins the starting loop again.</summary>
    public void Reset()
    {
        Skin = null;
        Tracks.ClearAll();
        if (Data is not null && StartingLoop is not null)
            Tracks.Set(0, StartingLoop, loop: true);
    }

    /// <summary>Lets go of every clip on every track at once, so that each part stands as it was drawn.</summary>
    public void Rest() => Tracks.ClearAll();

    /// <summary>From a part's own plane to the world, as it is posed right now.</summary>
    public Matrix3x2 PlacementOf(RigPart part) => Skeleton!.PlacementOf(part) * SceneObject.FlatMatrix;

    public override void Draw(DrawList list) => Skeleton?.Draw(list, SceneObject.FlatMatrix, Color, Skin);

    internal void Nudge(RigPart part, Vector2 offset)
    {
        Unposed?.Nudge(part, offset);
        posedVersion = -1;
    }

    void IAnimated.Advance() => Tracks.Advance();

    private protected override void Enlist()
    {
        base.Enlist();
        Animations.Enlist(this, ref animationSeat);
    }

    private protected override void Delist()
    {
        base.Delist();
        animationSeat?.Leave();
    }
}
