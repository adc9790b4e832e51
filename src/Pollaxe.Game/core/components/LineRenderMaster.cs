namespace Pollaxe.Core.Components;

/// <summary>Puts its object's line into a sorting layer by name. Without a line it removes itself.</summary>
public sealed class LineRenderMaster : Component
{
    public string layerName = "";
    public int layerIndex;

    protected override void Created()
    {
        if (SceneObject.Get<LineRenderer>() is { } line)
            line.SortInto(layerName, layerIndex);
        else
            RemoveFromObject();
    }
}
