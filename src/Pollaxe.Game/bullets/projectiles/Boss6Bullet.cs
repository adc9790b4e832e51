namespace Pollaxe.Bullets.Projectiles;

/// <summary>A bullet with an inner part that spins for as long as it is out of its pool.</summary>
public sealed class Boss6Bullet : BaseBulletCustom
{
    public required SceneObject bulletTrans;

    /// <summary>The seconds of one turn.</summary>
    public required float rotationSpeed;

    protected override void Started()
    {
        base.Started();
        bulletTrans.RotateLocal(360, rotationSpeed).Beyond360().Linear().Endless(Loop.Incremental);
    }

    protected override void Activated()
    {
        base.Activated();
        SceneObject.ResumeTweens();
        bulletTrans.ResumeTweens();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        SceneObject.PauseTweens();
        bulletTrans.PauseTweens();
    }
}
