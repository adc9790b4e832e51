namespace Pollaxe.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// A copy of this object and all below it as they are now, standing outside the scene as a built template does:
    /// names, layers, tags, own switches, local poses, children in order and every component with its values.
    /// What points into this tree points into the copy's; what points outside stays. Components start afresh: they
    /// are created, activated and started as any new one is, once the copy enters the scene.
    /// </summary>
    public SceneObject Copy() => TreeCopy.Of(this);

    /// <summary>This object without its components, children or rectangle, for a copy to be built on.</summary>
    internal SceneObject Shell() => new(Name)
    {
        layer = layer,
        Tag = Tag,
        Active = Active,
        localPosition = localPosition,
        localRotation = localRotation,
        localScale = localScale,
        translationStale = true,
        basisStale = true,
    };

    /// <summary>Gives a copy being built its components, rectangle and children, none of which have hooks yet.</summary>
    internal void Furnish(Component[] parts, Widget? rectangle, List<SceneObject> kids)
    {
        components = parts;
        widget = rectangle;
        foreach (var child in kids)
        {
            child.Parent = this;
            AddChild(child);
        }
    }
}
