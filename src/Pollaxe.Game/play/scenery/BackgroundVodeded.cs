namespace Pollaxe.Play.Scenery;

/// <summary>Lists the creatures that are a part of a background.</summary>
public sealed class BackgroundVodeded : Component
{
    public SceneObject[] vodededs = [];
}
