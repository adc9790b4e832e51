namespace Pollaxe.Core.Oddmint.Utils;

public static class SceneObjectUtils
{
    /// <summary>Destroys an object or a component at the end of the frame.</summary>
    public static void Destroy(Entity? obj)
    {
        (obj as SceneObject)?.Destroy();
        (obj as Component)?.RemoveFromObject();
    }
}
