namespace Pollaxe.Core.Components;

/// <summary>Marks an object as belonging to a zone. It does not move it.</summary>
public sealed class MoveOnZone : Component
{
    public static void Move(SceneObject thing, SceneObject zone) { }
}
