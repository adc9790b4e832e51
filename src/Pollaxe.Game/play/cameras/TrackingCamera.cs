using Pollaxe.Core.Oddmint;
using Pollaxe.Core.Oddmint.Extensions;

namespace Pollaxe.Play.Cameras;

/// <summary>Snaps to the first object with a tag, and from then on glides after it.</summary>
public sealed class TrackingCamera : Component
{
    public string targetTag = ValueManager.TagManager.TAG_PLAYER;
    public SceneObject? target;
    public Vector3 offset = new(0, 0, -1);

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float speed = 1;

    /// <summary>It rests while the target is no further than this from its own position plus the offset.</summary>
    public float moveStartDist = 1;

    public bool adjustForVelocity = true;
    public bool bounded;
    public Bounds bounds;

    protected override void LateFrame()
    {
        if (target.Exists())
            LerpToTarget();
        else if ((target = Scenes.FindTagged(targetTag)) is not null)
            SceneObject.Position = target.Position + offset;
    }

    /// <summary>Glides a step after the target, which must exist.</summary>
    void LerpToTarget()
    {
        var followed = target!;
        if (Vector3.Distance(followed.Position, SceneObject.Position + offset) <= moveStartDist)
            return;
        var lead = adjustForVelocity && followed.Get<Body>() is { } body ? body.Velocity.XYZ * Time.Delta : default;
        var position = Maths.Lerp(SceneObject.Position, followed.Position + offset + lead, Time.Delta * speed);
        SceneObject.Position = bounded ? position.ClipToBounds(bounds) : position;
    }
}
