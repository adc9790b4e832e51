namespace Pollaxe.Core.Components;

/// <summary>Puts its object's renderer into a sorting layer by name.</summary>
public sealed class LayerOrder : Component
{
    public string layerName = SortingLayers.GUI.Name;
    public int layerOrder;

    protected override void Created() => SceneObject.Require<Renderer>().SortInto(layerName, layerOrder);
}
