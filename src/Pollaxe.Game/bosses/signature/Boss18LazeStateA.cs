/*
 * Loops its clip from entry, but lights the beams only when the base class stops the hand, which
 * also starts the attack's clock.
 */
using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Signature;

/// <summary>Fires a fan of beams, with holes in it, the moment the hand stops.</summary>
public sealed class Boss18LazeStateA : Boss18BaseLazeState
{
    public int numberHole;
    public List<BeamCustomShoot> listLazeConfig = [];

    BeamFan Fan => field ??= new(listLazeConfig);

    public override void OnEnter()
    {
        base.OnEnter();
        PlayAttack(loop: true).Speed = animSpeed;
    }

    protected override void OnHandRotationPause() => StartAttack();

    protected override void StartAttack()
    {
        base.StartAttack();
        // The cap stays in the field for later attacks: with 5 beams, 8 holes become 5, and no
        // beam fires.
        numberHole = Math.Min(numberHole, listLazeConfig.Count);
        Fan.Shoot(numberHole);
    }

    protected override void StopAttack()
    {
        base.StopAttack();
        Fan.Stop();
    }
}
