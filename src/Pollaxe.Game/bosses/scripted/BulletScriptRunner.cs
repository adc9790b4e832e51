namespace Pollaxe.Bosses.Scripted;

/// <summary>The play scene's register of who chooses the picture of a scripted bullet.</summary>
public sealed class BulletScriptRunner : Component
{
    public Func<SceneObject, Sprite?>? SpriteProvider { get; set; }
}
