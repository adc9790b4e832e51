using Pollaxe.Player;

namespace Pollaxe.Bullets.Trelm;

/// <summary>Whom a pattern aims at: the ship's container, a given object, or the first one with a tag.</summary>
[CopiedWithHolder]
public class LockOn
{
    public bool TargetIsPlayerContain;
    public bool SetTargetFromTag = true;
    public string TargetTagName = ValueManager.TagManager.TAG_PLAYER;
    public SceneObject? TargetTransform;

    /// <summary>The object that carries the player's ship; none outside a level.</summary>
    public static SceneObject? PlayerContain => PlayerContainer.Instance?.SceneObject;

    public SceneObject? Pick()
    {
        if (TargetIsPlayerContain)
            TargetTransform = PlayerContain;
        else if (!TargetTransform.Exists() && SetTargetFromTag)
            TargetTransform = TrelmUtil.GetTransformFromTagName(TargetTagName);
        return TargetTransform.OrNull();
    }

    /// <summary>Hands the angle from the shot to the target to <paramref name="turn"/>, if there is a target.</summary>
    public bool Aim(TrelmPattern shot, Action<float> turn)
    {
        if (Pick() is not { } target)
            return false;
        turn(shot.AngleTo(target));
        return true;
    }

    /// <summary>Aims the shot and fires it. Without a target it holds its fire.</summary>
    public virtual void Fire(TrelmPattern shot, Action<float> turn)
    {
        if (Aim(shot, turn))
            shot.StartFiring();
        else
            FunctionHelper.ShowDebugWarning("Cannot shot because TargetTransform is not set.");
    }
}

/// <summary>A lock-on that leaves a firing under way alone, and can follow the target through it.</summary>
[CopiedWithHolder]
public sealed class TrackingLockOn : LockOn
{
    public bool Aiming;

    public override void Fire(TrelmPattern shot, Action<float> turn)
    {
        if (shot.Shooting)
            return;
        base.Fire(shot, turn);
        if (Aiming && shot.Shooting)
            shot.StartRoutine(Track(shot, turn));
    }

    IEnumerator Track(TrelmPattern shot, Action<float> turn)
    {
        while (Aiming && shot.Shooting)
        {
            Aim(shot, turn);
            yield return Wait.Frame;
        }
    }
}
