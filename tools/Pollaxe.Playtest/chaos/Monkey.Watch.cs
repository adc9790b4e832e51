namespace Pollaxe.Playtest.Chaos;

sealed partial class Monkey
{
    /// <summary>The seconds after which a scene counts as one that cannot be left.</summary>
    const float LongestStay = 4 * Restless;

    /// <summary>The seconds after which the waiting overlay counts as one that never goes.</summary>
    const float LongestWait = 45;

    const double FrameSeconds = 1.0 / 60;

    double seconds, sceneEnteredAt, lastSeenWithoutOverlay;
    string? scene;

    /// <summary>The furthest level that the map has opened.</summary>
    int furthest;

    double SecondsInScene => seconds - sceneEnteredAt;

    static string Whereabouts =>
        string.Join(" > ", BaseScenes.Layers.Select(layer => layer.Owner.Name).Prepend(Scenes.CurrentName));

    /// <summary>Counted items stop at 0 by themselves; these balances rely on their spenders.</summary>
    static string? NegativeBalance()
    {
        if (GameController.instance is not { isInited: true, userProfile: var profile, dataContants: var tables })
            return null;
        return profile.GetCoin() < 0 ? "coins"
            : profile.GetEnergy() < 0 ? "energy"
            : tables.dataShips.itemDatas.Exists(ship => profile.GetCardShip(ship.ID) < 0) ? "ship cards"
            : tables.dataShips.itemDatas.Exists(ship => profile.GetMumShipRent(ship.ID) < 0) ? "rent tickets"
            : tables.dataMiniShips.miniShipData.Exists(one => profile.GetCardMiniShip(one.ID) < 0) ? "wingman cards"
            : null;
    }

    void Watch()
    {
        seconds += FrameSeconds;
        if (scene != Scenes.CurrentName)
            (scene, sceneEnteredAt) = (Scenes.CurrentName, seconds);
        if (WaitingBox.instance is not { SceneObject.Active: true })
            lastSeenWithoutOverlay = seconds;
        LookAround();
        if (GameController.instance is { isInited: true, userProfile: var profile })
            furthest = Math.Max(furthest, profile.GetLevelUnlocked(0) + 1);

        if (Trouble() is { } trouble)
            throw new PlaythroughException($"{trouble}\n  in {Whereabouts}");
    }

    string? Trouble() =>
        Faults.All is [var fault, ..] ? $"{fault}"
        : NegativeBalance() is { } balance ? $"The balance of {balance} is negative."
        : seconds - lastSeenWithoutOverlay > LongestWait ? "The waiting overlay never goes."
        : SecondsInScene > LongestStay ? $"There is no way out. On show: {string.Join(" | ", Game.Texts)}"
        : null;
}
