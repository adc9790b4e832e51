using Pollaxe.Content.Tables;
using Pollaxe.Play;
using Pollaxe.Playtest.Levels;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Play;

/// <summary>The first level of each zone, as it opens and at its last wave; and the endless run.</summary>
sealed class CampaignStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        .. Enumerable.Range(1, Balance.Zones).Select(Zone),
        new("endless", () => Piloted("endless").Run(25)),
    ];

    static Stop Zone(int zone) => new($"zone-{zone:00}", snap =>
    {
        var game = Piloted($"{(zone - 1) * PollaxeDataManager.NUM_LEVEL_IN_ZONE + 1}").Run(7);
        snap("first");
        var level = GameplayController.Instance;
        game.Until(() => level.numWaveDone == level.totalWaveInLevel - 1, within: 240).Run(6);
        snap("last");
    });

    static Playthrough Piloted(string trial)
    {
        var game = Trial.Named(trial).Begin();
        game.Stepping += new Autopilot().Steer;
        return game;
    }
}
