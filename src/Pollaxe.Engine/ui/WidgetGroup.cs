namespace Pollaxe.Engine.UI;

/// <summary>Fades, disables or makes untouchable all the widgets on and below its object.</summary>
public sealed class WidgetGroup : Component
{
    /// <summary>Changes only the look: at 0 the widgets still stop touches.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Off, touches pass through to whatever lies behind.</summary>
    public bool Blocks { get; set; } = true;

    /// <summary>Whether the groups above it have no say.</summary>
    public bool IgnoresParents { get; set; }

    internal static (float Alpha, bool Interactable) Over(SceneObject? obj)
    {
        var (alpha, interactable) = (1f, true);
        for (; obj is not null; obj = obj.Parent)
        {
            if (obj.Get<WidgetGroup>() is not { Enabled: true } group)
                continue;
            (alpha, interactable) = (alpha * group.Alpha, interactable && group.Interactable);
            if (group.IgnoresParents)
                break;
        }
        return (alpha, interactable);
    }
}

/// <summary>Confines the drawing and touching of its object's children to the object's rectangle.</summary>
public sealed class Clipper : Component
{
    internal static bool IsOn(SceneObject obj) => obj.Get<Clipper>() is { Enabled: true };
}
