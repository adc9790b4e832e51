using Pollaxe.Core.Components;

namespace Pollaxe.Player.Supporters;

/// <summary>A drone that keeps beside its target, and fights when it is told to.</summary>
public abstract class Supporter : Component, ISupporter
{
    public IFollow? followTarget;

    public SceneObject? target { get; private set; }

    public bool CanShoot { get; protected set; }

    public void Init(SceneObject followTarget) => target = followTarget;

    public abstract void Shoot();

    public abstract void StopWeapon();

    protected override void FixedStep()
    {
        if (target.Exists())
            followTarget?.Follow(SceneObject, target);
    }
}
