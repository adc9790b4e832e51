using Pollaxe.Content.Bosses;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Bosses;

/// <summary>The Scarab's throw, which comes only with the second turn of its rock attack.</summary>
sealed class ScarabStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("boss19-throw", () => Playthrough.Fought(Scarab.Design)
            .Provoke(Scarab.Design, attack: 0).Run(4.9f).Provoke(Scarab.Design, attack: 0).Run(1)),
    ];
}
