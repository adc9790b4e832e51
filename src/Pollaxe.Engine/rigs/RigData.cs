namespace Pollaxe.Engine.Rigs;

/// <summary>
/// The parts, clips and skins that rigs of one kind share, written as a chain on a baked figure. Add parts before the
/// clips that move them: a name that is no part's throws at once.
/// </summary>
public sealed class RigData
{
    /// <summary>The part at the origin on which all others hang.</summary>
    public const string Root = "Root";

    const int PosesMeasuredPerClip = 8;

    readonly List<RigPart> parts = [new(0, Root, Vector2.Zero, mirrored: false)];
    readonly HashSet<string> skins = [];
    RigPart[]? parentsFirst;
    Rect? bounds;

    public RigData(string name) => (Name, Clips) = (name, new($"The rig {name}", IndicesOf));

    public RigData(Figure figure) : this(figure.Whole.Name)
    {
        foreach (var part in figure.Parts)
            parts.Add(new(parts.Count, part.Name, part.Position, part.Mirrored) { Picture = part.Sprite });
        foreach (var part in figure.Parts)
            this[part.Name].Parent = this[part.Parent ?? Root];
    }

    public string Name { get; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<RigPart> Parts => parts;

    /// <summary>The rectangle that it stays within through all its clips, so culling needs no pose.</summary>
    public Rect Bounds => bounds ??= Measure();

    internal ClipSet Clips { get; }

    internal RigPart[] ParentsFirst => parentsFirst ??= [.. parts.OrderBy(part => part.Depth)];

    public RigPart this[string name] => Find(name) ?? throw NoSuchPart(name);

    public RigPart? Find(string name) => parts.Find(part => part.Name == name);

    /// <summary>Adds a part in front. Without a picture it is a point to follow, such as a muzzle.</summary>
    /// <param name="at">Its place at rest, from the rig's origin.</param>
    public RigData Part(string name, string parent, Vector2 at, Sprite? picture = null)
    {
        parts.Add(new(parts.Count, name, at, mirrored: false) { Parent = this[parent], Picture = picture });
        (parentsFirst, bounds) = (null, null);
        return this;
    }

    /// <summary>Draws these parts as light, added to what is behind them.</summary>
    public RigData Glowing(params string[] parts) => Change(parts, part => part.Blend = Blend.Additive);

    /// <summary>Leaves these parts unseen until a clip fades them in.</summary>
    public RigData Hidden(params string[] parts) => Change(parts, part => part.RestAlpha = 0);

    /// <summary>Adds a skin in which the parts of another figure stand in for those of the same name.</summary>
    public RigData Skin(string name, Figure look)
    {
        skins.Add(name);
        foreach (var part in look.Parts)
            this[part.Name].Skins[name] = part.Sprite;
        return this;
    }

    /// <summary>Adds a skin that shows these parts, such as cracks; only skins that name them draw them.</summary>
    public RigData Skin(string name, params string[] shows)
    {
        skins.Add(name);
        return Change(shows, part => (part.OnlyIn ??= []).Add(name));
    }

    /// <summary>Adds clips, each in place of any of the same name.</summary>
    public RigData With(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            Clips.Add(clip);
        bounds = null;
        return this;
    }

    public bool HasSkin(string name) => skins.Contains(name);

    public override string ToString() => Name;

    RigData Change(string[] names, Action<RigPart> change)
    {
        foreach (var index in names.SelectMany(IndicesOf))
            change(parts[index]);
        bounds = null;
        return this;
    }

    int[] IndicesOf(string name) =>
        parts.Where(part => part.AnswersTo(name)).Select(part => part.Index).ToArray() is [_, ..] found
            ? found
            : throw NoSuchPart(name);

    ArgumentException NoSuchPart(string name) => new($"The rig {Name} has no part \"{name}\".");

    Rect Measure()
    {
        var skeleton = new Skeleton(this);
        var reach = skeleton.Measure();
        foreach (var clip in Clips.All)
        {
            for (var sample = 0; sample <= PosesMeasuredPerClip; sample++)
            {
                skeleton.Strike(clip, clip.Clip.Length * sample / PosesMeasuredPerClip);
                reach = reach.Union(skeleton.Measure());
            }
        }
        return reach;
    }
}
