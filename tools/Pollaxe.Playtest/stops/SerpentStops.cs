/*
 * Meets the serpent, waits up to 60 seconds for its movement to clear setRun, then runs six more
 * to show what follows.
 */
using Pollaxe.Bosses.Seasonal;
using Pollaxe.Content.Bosses.Seasonal;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

/// <summary>What the serpent does between its attacks.</summary>
sealed class SerpentStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("boss12-brood", () =>
        {
            var game = Playthrough.Meeting(Serpent.Design).Run(5);
            game.Until(() => !((BossSnake)game.Boss).snakeMovement.setRun, within: 60).Run(6);
        }),
    ];
}
