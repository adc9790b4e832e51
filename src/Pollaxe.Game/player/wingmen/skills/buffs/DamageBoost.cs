using Pollaxe.Play;

namespace Pollaxe.Player.Wingmen.Skills.Buffs;

/// <summary>
/// Extra damage lent to the squad, in percent of each one's base damage. It takes back only what is still there: a
/// ship's upgrade and a wingman's arrival each wipe it.
/// </summary>
/// <remarks>
/// A loan taken back that was never made (its wingman dismissed before it arrived), or taken back after such a wipe,
/// would come off the damage that the record, the upgrade or the arrival has set, and leave that ship or wingman
/// weaker than its power level or its record for the rest of the level.
/// </remarks>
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
        {
            var wingman = loan.Wingman;
            wingman.currentDamage -= loan.Amount;

            // Its guns do not take a damage below 0, but the record's.
            var dealt = wingman.currentDamage < 0 ? wingman.data.CurrentDamage : wingman.currentDamage;
            wingman.ReInitAttackInfo(dealt, wingman.data.speedBullet, wingman.data.speedAttack);
        }
        ships.Clear();
        wingmen.Clear();
    }

    static void Change(BaseMiniShip wingman, float amount)
    {
        wingman.currentDamage += amount;
        wingman.ReInitAttackInfo(wingman.currentDamage, wingman.data.speedBullet, wingman.data.speedAttack);
    }
}
