using Pollaxe.Core.Components;

namespace Pollaxe.Player.Supporters;

/// <summary>Holds the follower at an offset from its target.</summary>
public sealed record FixedFollow(Vector3 offset) : IFollow
{
    public void Follow(SceneObject follower, SceneObject target) => follower.Position = target.Position + offset;
}

/// <summary>Eases the follower towards an offset from its target.</summary>
public sealed record FixedLerpFollow(Vector3 offset, float lerpSpeed = 10) : IFollow
{
    public void Follow(SceneObject follower, SceneObject target) =>
        follower.Position = Maths.Lerp(follower.Position, target.Position + offset, lerpSpeed * Time.Delta);
}
