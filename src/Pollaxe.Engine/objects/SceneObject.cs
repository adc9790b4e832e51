namespace Pollaxe.Engine;

/// <summary>
/// A named node of the scene's tree, with a pose, components and ordered children. A new one stands outside the
/// scene, where it can be put together and gets no hooks, until it enters or is given a parent that is inside.
/// </summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    // Most objects never have a child: they share one empty list.
    static readonly List<SceneObject> NoChildren = [];

    List<SceneObject> children = NoChildren;

    // Small fields lie together after the references, next to the pose. A bullet's step reads these, its parent and
    // its pose, and nothing else of it, so it touches as few cache lines as it can.
    byte layer;
    bool hasChildren;
    SceneObject[]? childrenSnapshot;

    /// <param name="parts">Its components and children, each in their order. Nulls are passed over.</param>
    public SceneObject(string name, params IEnumerable<Entity?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < LayerMask.LayerCount
            ? (byte)value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "There are 32 layers.");
    }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Whether it belongs to the scene's tree, active or not.</summary>
    internal bool IsInScene => Root.IsSceneRoot;

    public int ChildCount => children.Count;

    /// <summary>The children as they are now; they may be moved or destroyed while this is walked.</summary>
    public IReadOnlyList<SceneObject> Children => childrenSnapshot ??= [.. children];

    /// <summary>The place among its siblings; in a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Maths.Clamp(value, 0, Parent.ChildCount), this);
            Parent.OnChildrenChanged();
        }
    }

    public override SceneObject Owner => this;

    public SceneObject Child(int index) => children[index];

    /// <summary>The first object of that name below this one, active or not, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Adds components, and children with their local poses. An attached component means its object.</summary>
    public SceneObject With(params IEnumerable<Entity?> parts)
    {
        foreach (var part in parts)
        {
            if (part is Component { SceneObject: null } loose)
                Add(loose);
            else
                part?.Owner.SetParent(this, keepWorldPose: false);
        }
        return this;
    }

    /// <summary>Moves it to the end of another object's children, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsGone || parent == Parent)
            return;
        if (parent is not null && (parent.IsGone || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");

        // The pose that it keeps is the one that the layouts of the tree it leaves would have given it by now: its
        // parent's, and any below that may change its size, and so its place, first.
        ArrangeLayouts();
        var wasInScene = Root.IsSceneRoot;
        if (keepWorldPose)
            RestatePoseUnder(parent);
        Unlink();
        Parent = parent;
        parent?.AddChild(this);
        if (layoutsDue > 0)
            parent?.CountDueLayouts(layoutsDue);
        if (parent is null && wasInScene)
            JoinSceneRoots();
        else if (!wasInScene && parent is { IsInScene: true })
            EnteringScene();
        InvalidatePose();
        widget?.Reparented(keepWorldPose);
        RefreshCanvas();
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>
    /// Destroys it with all below it at the end of the frame, or of the frame in which the delay ends.
    /// </summary>
    public void Destroy(float afterSeconds = 0)
    {
        doomed |= afterSeconds <= 0;
        Destruction.Schedule(this, afterSeconds);
    }

    /// <summary>Destroys it with all below it inside this call.</summary>
    public void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    void Unlink()
    {
        rootSeat?.Leave();
        IsKept = false;
        if (layoutsDue > 0)
            Parent?.CountDueLayouts(-layoutsDue);
        Parent?.RemoveChild(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    void AddChild(SceneObject child)
    {
        if (children == NoChildren)
            children = [];
        children.Add(child);
        hasChildren = true;
    }

    void RemoveChild(SceneObject child)
    {
        children.Remove(child);
        hasChildren = children.Count > 0;
    }

    void OnChildrenChanged()
    {
        childrenSnapshot = null;
        widget?.Layout?.Arrange();
    }
}
