using Pollaxe.Data.Tables;

namespace Pollaxe.Player;

// Which ship the next change-ship item carries. Each one taken shifts the odds from one group to the next.
public sealed partial class PlayerContainer
{
    const int Certain = 100;

    public GruopShip currentGruopShip = GruopShip.A, nextGruopShip = GruopShip.B;

    /// <summary>The chance in percent that a draw takes the current group.</summary>
    public float percentCurrentGruopShip = Certain;

    /// <summary>What each change of ship takes off that chance.</summary>
    public float percentChangeGruop = 5;

    readonly List<MainCharacterController> listShipCurrentGruop = [], listShipNextGruop = [];
    int currentIndexShipInGruop, currentIndexShipInNextGruop;

    /// <summary>The next ship of the parade that a newcomer is given.</summary>
    int _tempRandom = 1;

    /// <returns>An index into the roster, or −1 when there is nothing to offer.</returns>
    public int GetRandomNextShipIndex(List<int> exception)
    {
        if (_shipsInUsed.Length <= 1)
            return -1;
        var draw = Rand.Range(1, Certain + 1);
        if (PollaxeDataManager.GetLevelUnlocked(0) <= 0)
        {
            var next = _tempRandom;
            _tempRandom = Math.Min(next + 1, _shipsInUsed.Length - 1);
            return next;
        }
        return listShipNextGruop.Count > 0 && percentCurrentGruopShip < draw
            ? Deal(listShipNextGruop, ref currentIndexShipInNextGruop)
            : Deal(listShipCurrentGruop, ref currentIndexShipInGruop);
    }

    public void OnPlayerEatItemChangeShip()
    {
        if (GetCurrentMainCharacter()?.Data.BaseData.Group != currentGruopShip)
            ChangeGruopShip();
        else if (listShipNextGruop.Count > 0 && (percentCurrentGruopShip -= percentChangeGruop) <= 0)
            ChangeGruopShip();
    }

    public void ChangeGruopShip()
    {
        (currentGruopShip, nextGruopShip) = (After(currentGruopShip), After(nextGruopShip));
        percentCurrentGruopShip = Certain;
        SortIntoGroups(_shipsInUsed);

        static GruopShip After(GruopShip group) => group < GruopShip.C ? group + 1 : GruopShip.C;
    }

    void SortIntoGroups(ReadOnlySpan<MainCharacterController> ships)
    {
        listShipCurrentGruop.Clear();
        listShipNextGruop.Clear();
        foreach (var ship in ships)
        {
            if (ship.Data.BaseData.Group == currentGruopShip)
                listShipCurrentGruop.Add(ship);
            else if (ship.Data.BaseData.Group == nextGruopShip)
                listShipNextGruop.Add(ship);
        }
        currentIndexShipInGruop = currentIndexShipInNextGruop = 0;
        Helper.DisruptiveList(listShipCurrentGruop);
        Helper.DisruptiveList(listShipNextGruop);
    }

    /// <summary>Deals a group's ships in turn, and shuffles when all have come up.</summary>
    static int Deal(List<MainCharacterController> group, ref int cursor)
    {
        if (group.Count == 0)
            return -1;
        var ship = group[cursor];
        cursor = (cursor + 1) % group.Count;
        if (cursor == 0)
            Helper.DisruptiveList(group);
        return ship.indexIDShip;
    }
}
