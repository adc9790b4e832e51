using Pollaxe.Bosses.Seasonal.Snake;
using Pollaxe.Content.Bosses.Seasonal;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Bosses;

/// <summary>What the serpent does on its paths, between its attacks: it breeds, and sprays and rings the sky.</summary>
sealed class SerpentStops : IStops
{
    // Taken while the head is still in view: it leaves the sky soon after its pattern begins.
    static readonly (string Label, float Wait)[] Moments = [("a", 0.4f), ("b", 0.5f), ("c", 0.5f)];

    public IEnumerable<Stop> Stops =>
    [
        new("boss12-brood", () =>
        {
            var game = Playthrough.Fought(Serpent.Design).Run(5);
            game.Until(() => !((BossSnake)game.Boss).snakeMovement.setRun, within: 60).Run(6);
        }),
        new("boss12-spiral", snap => Shooting(snap, SnakeMovement.SprayPath, SnakeMovement.SprayDelay)),
        new("boss12-ring", snap => Shooting(snap, SnakeMovement.RingPath, SnakeMovement.RingDelay)),
    ];

    /// <summary>Waits for the path on which the serpent fires that pattern, and watches it fire.</summary>
    static void Shooting(Snap snap, int path, float delay)
    {
        var game = Playthrough.Fought(Serpent.Design);
        var snake = ((BossSnake)game.Boss).snakeMovement;
        game.Until(() => snake.random == path, within: 120).Run(delay);
        foreach (var (label, wait) in Moments)
        {
            game.Run(wait).ClearOfHarm();
            snap(label);
        }
    }
}
