namespace Pollaxe.Core.Components;

/// <summary>A way in which a wingman keeps up with the ship, applied once a fixed step.</summary>
public interface IFollow
{
    void Follow(SceneObject follower, SceneObject target);
}

/// <summary>Drags the follower along on a leash, and leaves it be while the leash is slack.</summary>
[CopiedWithHolder]
public sealed class RingFollow : IFollow
{
    public float range = 1;

    public void Follow(SceneObject follower, SceneObject target)
    {
        var leash = follower.Position - target.Position;
        if (leash.Length() > range)
            follower.Position = target.Position + leash.Normalized * range;
    }
}
