using Pollaxe.Player;

namespace Pollaxe.Bosses.Seasonal.Snake;

/// <summary>Drives its body forward while turning it towards a target, the harder the more it lies aside.</summary>
public sealed class SnakeTargetRunning : Component
{
    public SceneObject? target;
    public float speed = 5, rotateSpeed = 200;

    /// <summary>It goes for the ship from each activation on.</summary>
    public bool staticTarget;

    Body rb => field ??= SceneObject.Require<Body>();

    protected override void Activated()
    {
        if (staticTarget)
            target = PlayerContainer.Instance?.SceneObject;
    }

    protected override void Frame()
    {
        // A developer's key, which in a player's game would be a cheat.
        if (GameController.instance.isTestLevel && Key.Space.Pressed)
            speed = 0;
    }

    protected override void FixedStep()
    {
        if (!target.Exists())
            return;
        var (way, heading) = ((target.Position - SceneObject.Position).XY.Normalized, SceneObject.Up.XY);
        rb.Spin = (heading.X * way.Y - heading.Y * way.X) * rotateSpeed;
        rb.Velocity = heading * speed;
    }
}
