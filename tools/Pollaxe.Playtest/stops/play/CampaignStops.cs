using Pollaxe.Content.Tables;
using Pollaxe.Play;
using Pollaxe.Playtest.Levels;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Play;

/// <summary>
/// The first level of each zone, as it opens and at its last wave; and the endless run, in the first zone of the
/// campaign's that it draws on. A picture of a wave waits for a crowd of it.
/// </summary>
sealed class CampaignStops : IStops
{
    /// <summary>So many vodededs in view make a picture of a wave at work.</summary>
    const int Crowd = 8;

    const float CrowdWait = 12;

    public IEnumerable<Stop> Stops =>
    [
        .. Enumerable.Range(1, Balance.Zones).Select(Zone),
        new("endless", () =>
        {
            var game = Piloted("endless");
            var run = GameplayController.Instance;
            Crowded(game.Until(() => run.zone >= 1, within: 600).Run(3));
        }),
    ];

    static Stop Zone(int zone) => new($"zone-{zone:00}", snap =>
    {
        var game = Piloted($"{(zone - 1) * PollaxeDataManager.NUM_LEVEL_IN_ZONE + 1}").Run(7).ClearOfHarm();
        snap("first");
        var level = GameplayController.Instance;
        Crowded(game.Until(() => level.numWaveDone == level.totalWaveInLevel - 1, within: 240).Run(3));
        game.ClearOfHarm();
        snap("last");
    });

    static Playthrough Piloted(string trial)
    {
        var game = Trial.Named(trial).Begin();
        game.Stepping += new Autopilot().Steer;
        return game;
    }

    /// <summary>Waits for a crowd in view, or until the wave has begun to thin, while the level goes on.</summary>
    static void Crowded(Playthrough game)
    {
        const int Thinned = 2;
        var (level, most) = (GameplayController.Instance, 0);
        game.Reaches(() =>
        {
            var seen = InView();
            most = Math.Max(most, seen);
            return seen >= Crowd || seen <= most - Thinned || level.GameplayPhase == GameplayController.GamePhase.END;
        }, CrowdWait);

        static int InView() => Casts.OverlapAll(Vector2.Zero, Camera.Current.View.Size.Length(), Layers.Foes)
            .Count(foe => foe.Bounds is { Center: var at } && Camera.Current.View.Contains(at));
    }
}
