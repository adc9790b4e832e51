using Pollaxe.Content.Vodededs;
using Pollaxe.Rewards.Missions;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Rewards;

/// <summary>The daily missions: a hunt for each common kind of vodeded, all of which the first zone has.</summary>
public static class MissionTable
{
    /// <summary>Under a day, which is as much as the count-down can show.</summary>
    const float Hours = 20;

    const float IconScale = 3.4f;

    /// <summary>The first is every new player's, with a head start of 20. A row's place, from 1, is stored.</summary>
    static readonly (Kind Quarry, string Name, int Total, int Coins)[] Rows =
    [
        (Moth, "moths", 80, 400),
        (Ray, "rays", 60, 500),
        (Jelly, "jellies", 50, 500),
        (Beetle, "beetles", 30, 600),
        (Mantis, "mantises", 60, 600),
        (Squid, "squids", 40, 600),
        (Crab, "crabs", 25, 700),
        (Urchin, "urchins", 25, 700),
    ];

    public static MissionDatabase Missions { get; } = new()
    {
        listMission =
        [
            .. Rows.Select((row, index) => new Mission(
                $"{index + 1}", $"Destroy {row.Total} {row.Name}", row.Total, $"{NumberOf(row.Quarry)}",
                row.Coins, Hours)
            {
                order = index,
                prefab = new(() => Ui.Stage(IconScale, new Rig(row.Quarry.Body.RigIn(BreedOf(1)), VodededBody.Idle))),
            }),
        ],
    };
}
