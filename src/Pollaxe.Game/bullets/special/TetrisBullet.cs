namespace Pollaxe.Bullets.Special;

/// <summary>A bullet that shows one of its shapes, drawn anew for each life.</summary>
public sealed class TetrisBullet : BaseBulletCustom
{
    public required SceneObject[] testriObj;

    protected override void Activated()
    {
        base.Activated();
        Rand.Pick(testriObj).Active = true;
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        foreach (var shape in testriObj)
            shape.Active = false;
    }
}
