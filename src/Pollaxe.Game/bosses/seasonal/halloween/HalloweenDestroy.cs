namespace Pollaxe.Bosses.Seasonal.Halloween;

/// <summary>Switches its piece off when the <see cref="BossHalloween"/> dies.</summary>
public sealed class HalloweenDestroy : Component
{
    /// <summary>The <see cref="ID"/> of a piece that also goes if it comes out after the death.</summary>
    public const int Watchful = 1;

    public int ID;

    protected override void Activated() => BossHalloween.OnCheckBossDeath += OnDeath;

    protected override void Frame()
    {
        if (!BossHalloween.HalloweenDead || ID != Watchful)
            return;
        OnDeath();
        BossHalloween.ForgetPieces();
    }

    void OnDeath() => SceneObject.OrNull()?.Active = false;
}
