using Pollaxe.Hangar;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>Launches the game of a returning player, and walks from the home screen into the hangar.</summary>
    public static Playthrough AtHangar(Setup? setup = null) => AtHome(setup).ToHangar();

    public Playthrough ToHangar() => UntilHome().Tap("HANGAR").Until(() => ShopController.instance is not null).Run(1);

    /// <summary>Taps a ship's or wingman's card in the strip, and waits for the slide.</summary>
    public Playthrough Pick(string name) => ScrollTo($"Strip/{name}").Tap($"Strip/{name}").Run(0.6f);
}
