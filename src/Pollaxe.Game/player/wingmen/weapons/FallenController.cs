/*
 * Sets up the lasers of listWave with one owner and damage, then lights one group of them per
 * Shoot and puts them all out after FlashTime.
 */
using Pollaxe.Player.Weapons.Lasers;
using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>Three lasers, which flash in turn as the first, the other two, and all three.</summary>
public sealed class FallenController : BaseBulletController<LaserWave>
{
    const float FlashTime = 0.5f;

    static readonly int[][] Cycle = [[0], [1, 2], [0, 1, 2]];

    /// <summary>The place in the cycle.</summary>
    public int count;

    public void InitBulletInitCustom(SceneObject owner, float damage, float timeDamagePerSeconds, bool isLobby)
    {
        countWave = listWave.Count;
        foreach (var laser in listWave)
            laser.InitCustom(owner, damage, timeDamagePerSeconds, isLobby);
    }

    public override void Shoot()
    {
        // Without this, a laser of the previous group could stay lit into a group that leaves it
        // out, when shots come faster than FlashTime.
        StopShoot();
        foreach (var laser in Cycle[count])
            Shoot(laser);
        // With three groups, count runs 0, 1, 2, and then (2 + 1) % 3 gives 0 again.
        count = (count + 1) % Cycle.Length;
        StartRoutine(EndFlash());
    }

    public void StopShoot()
    {
        foreach (var laser in listWave)
            laser.StopShoot();
    }

    IEnumerator EndFlash()
    {
        yield return Yielders.Get(FlashTime);
        StopShoot();
    }
}
