using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>A fan from the lower middle of the screen that no ordinary enemy survives.</summary>
public sealed class PlasmaWave : BaseWave
{
    const float Deadly = 10000, Height = 0.25f;

    Vector3 posShootPlasma;

    public override void Init()
    {
        base.Init();
        var root = GameController.instance;
        posShootPlasma = new(
            (root.botLeftScreen.X + root.botRightScreen.X) / 2,
            float.Lerp(root.botLeftScreen.Y, root.topLeftScreen.Y, Height), 0);
    }

    /// <param name="isCustomPosShoot">Not used, nor <paramref name="posShootCustom"/>: it has its own point.</param>
    public void Shoot(
        float DamageBoss, float speedBullet, bool isPlayerShoot, bool isCustomPosShoot, Vector3 posShootCustom)
    {
        foreach (var muzzle in posShoot)
            Load<PlasmaBullet>(posShootPlasma, Deadly, isPlayerShoot)
                .InitCustom(muzzle.angleBettween, speedBullet, DamageBoss);
    }
}
