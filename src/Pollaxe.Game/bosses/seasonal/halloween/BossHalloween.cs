namespace Pollaxe.Bosses.Seasonal.Halloween;

/// <summary>A boss whose body is shut for its first seconds, and whose pieces go with it when it dies.</summary>
public sealed class BossHalloween : BaseBossFSM
{
    const float ShutTime = 7;
    const int BoxChild = 0, EffectChild = 2;

    public static event Action? OnCheckBossDeath;

    /// <summary>Set from the death of this boss until the next one starts.</summary>
    public static bool HalloweenDead { get; private set; }

    public static void ForgetPieces() => OnCheckBossDeath = null;

    public override void OnBossDeath()
    {
        base.OnBossDeath();
        if (OnCheckBossDeath is not { } clearPieces)
            return;
        HalloweenDead = true;
        SimplePool.ClearPool();
        StopAllRoutines();
        clearPieces();
    }

    protected override void Started()
    {
        HalloweenDead = false;
        ForgetPieces();
        base.Started();
        StartRoutine(Helper.StartAction(Open, ShutTime));
    }

    void Open()
    {
        foreach (var index in (int[])[BoxChild, EffectChild])
            SceneObject.Children.ElementAtOrDefault(index)?.Active = true;
        SceneObject.Get<PolygonCollider>()?.Enabled = true;
    }
}
