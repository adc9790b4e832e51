using Pollaxe.Content.Tables;
using Pollaxe.Play;
using Pollaxe.Player.Wingmen;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    public MiniShipContainer Squad => GameplayController.Instance.miniShipContainer;

    /// <summary>A level, quiet unless another is given, of a player who owns every wingman at that rank.</summary>
    public static Playthrough WithWingmen(Rank rank = Rank.D, Sortie? sortie = null) =>
        AtLevel((sortie ?? Sortie.Quiet) with { Wingmen = rank }).Until(() => Current.Roster.CanTakeDamage);

    /// <summary>It counts from the next level on.</summary>
    public Playthrough OwnWingmen(Rank rank)
    {
        foreach (var wingman in WingmanTable.Catalogue.miniShipData)
        {
            wingman.UnLockShip();
            wingman.Rank = rank;
        }
        return this;
    }

    /// <summary>Calls a wingman by its id, as its item would. It is still below the screen.</summary>
    public BaseMiniShip Call(int id)
    {
        GameplayController.Instance.OnPlayerEatMiniShip(Squad.MS_User.FindIndex(wingman => wingman.ID == id));
        return Squad.miniShipsActive[^1];
    }

    /// <summary>Calls a wingman, and waits until it has arrived. It fires in the next frame.</summary>
    public BaseMiniShip Join(int id)
    {
        var wingman = Call(id);
        Until(() => wingman.canShoot);
        return wingman;
    }
}
