using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Signature;

/// <summary>The hands' bullets, through a fan of beams with holes in it.</summary>
public sealed class Boss18CShootAndLazerState : Boss18CustomShootState
{
    public int numberHole;
    public List<BeamCustomShoot> listLazeConfig = [];

    BeamFan Fan => field ??= new(listLazeConfig);

    protected override void StartAttack() => Fan.Shoot(numberHole);

    protected override void StopAttack() => Fan.Stop();
}
