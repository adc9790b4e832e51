using static Pollaxe.Core.Utilities.ValueManager.TagManager;

namespace Pollaxe.Player.Weapons;

/// <summary>The prey of a seeking weapon, which is kept for as long as it lives.</summary>
public struct TargetLock
{
    SceneObject? _target;

    /// <summary>The prey, or a new one: the farthest enemy ahead, or else a boss, or else a bonus carrier.</summary>
    public SceneObject? Track(SceneObject seeker)
    {
        if (_target.OrNull() is { ActiveInScene: true, Tag: not SceneObject.Untagged })
            return _target;
        return _target = seeker.FindClosestGameObjectWithTag(TAG_ENEMY)
            ?? Scenes.FindTagged(TAG_ENEMYBOSS)
            ?? Scenes.FindTagged(TAG_ENEMY_BONUS);
    }

    /// <summary>The turn from straight up that points a seeker at a place, from −270 to 90 degrees.</summary>
    public static float Bearing(SceneObject seeker, Vector3 place) => (place - seeker.Position).XY.Angle - 90;
}
