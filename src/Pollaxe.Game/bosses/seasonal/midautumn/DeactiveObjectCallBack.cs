namespace Pollaxe.Bosses.Seasonal.MidAutumn;

/// <summary>Returns its object to the pool when the <see cref="BossMidAutumnFesival"/> dies.</summary>
public sealed class DeactiveObjectCallBack : Component
{
    protected override void Started() => BossMidAutumnFesival.OnBossDead += OnBossDead;

    void OnBossDead(bool dead)
    {
        if (!dead)
            return;
        BossMidAutumnFesival.ForgetPieces();
        if (SceneObject.Exists())
            SimplePool.Despawn(SceneObject);
    }
}
