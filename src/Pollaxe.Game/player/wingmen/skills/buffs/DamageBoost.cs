using Pollaxe.Play;

namespace Pollaxe.Player.Wingmen.Skills.Buffs;

/// <summary>
/// Extra damage lent to the squad, in percent of each one's base damage. It takes back only what is still there: a
/// ship's upgrade and a wingman's arrival each wipe it.
/// </summary>
[CopiedWithHolder]
sealed class DamageBoost
{
    readonly List<(MainCharacterController Ship, float Amount, int Resets)> ships = [];
    readonly List<(BaseMiniShip Wingman, float Amount, int Resets)> wingmen = [];

    public void LendToShips(float percent)
    {
        foreach (var ship in GameplayController.Instance.playerContainer.GetShipInUsed())
        {
            var amount = percent * (float)ship.Data.BaseData.Base_DMG / 100;
            ship.bonnusDamage += amount;
            ships.Add((ship, amount, ship.DamageResets));
        }
    }

    public void LendToWingmen(float percent)
    {
        foreach (var wingman in GameplayController.Instance.miniShipContainer.lstMiniShipObj)
        {
            var amount = percent * (float)wingman.baseData.Base_DMG / 100;
            Change(wingman, amount);
            wingmen.Add((wingman, amount, wingman.DamageResets));
        }
    }

    public void TakeBack()
    {
        foreach (var loan in ships.Where(loan => loan.Ship.DamageResets == loan.Resets))
            loan.Ship.bonnusDamage -= loan.Amount;
        foreach (var loan in wingmen.Where(loan => loan.Wingman.DamageResets == loan.Resets))
            Change(loan.Wingman, -loan.Amount);
        ships.Clear();
        wingmen.Clear();
    }

    static void Change(BaseMiniShip wingman, float amount)
    {
        wingman.currentDamage += amount;
        wingman.ReInitAttackInfo(wingman.currentDamage, wingman.data.speedBullet, wingman.data.speedAttack);
    }
}
