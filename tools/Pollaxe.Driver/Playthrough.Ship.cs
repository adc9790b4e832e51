using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Play;
using Pollaxe.Player;
using Pollaxe.Player.Items;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    public PlayerContainer Roster => GameplayController.Instance.playerContainer;

    public MainCharacterController Ship => Roster.GetCurrentMainCharacter()!;

    /// <summary>An empty level, with the ship flown in and its spawn protection over.</summary>
    public static Playthrough Cruising(int ship = 0, ItemType items = default, Setup? setup = null) =>
        AtLevel(Sortie.Quiet with { Ship = ship, Items = items }, setup).Until(() => Current.Roster.CanTakeDamage);

    /// <summary>Upgrades a ship of the game under way as far as a level of the campaign expects.</summary>
    /// <param name="level">Counted from 0.</param>
    public static void UpgradeFor(int level, int ship = 0)
    {
        var (record, upgrades) = (ShipTable.Catalogue.itemDatas[ship], Balance.ExpectedShipLevel(level));
        PollaxeDataManager.SetLevelShip(ship, Math.Min(upgrades, record.GetMaxLevel()));
        record.CurrentDamage = (float)record.BaseData.Base_DMG * Balance.ExpectedDamage(level);
        record.MaxPower = InfinityItemData.POWER_MIN + upgrades / Balance.UpgradesPerPower;
    }

    /// <summary>The campaign's level that a boss of the boss mode is met in: the last of its zone.</summary>
    /// <param name="boss">Counted from 0, as are levels.</param>
    public static int CampaignLevelOfBoss(int boss) =>
        Math.Min((boss + 1) * PollaxeDataManager.NUM_LEVEL_IN_ZONE, Balance.Levels) - 1;

    /// <summary>Sets an item falling from a point.</summary>
    public ItemGameInterface Drop(Template<ItemGameInterface> kind, Vector3 at)
    {
        var item = SimplePool.Spawn(kind);
        item.Init(at);
        return item;
    }
}
