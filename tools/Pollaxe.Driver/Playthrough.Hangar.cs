using Pollaxe.Hangar;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>Launches the game of a returning player, and walks from the home screen into the hangar.</summary>
    public static Playthrough AtHangar(params (string Key, int Value)[] stored)
    {
        // A profile without a version would have its ranks worked out from its levels.
        var setup = new Setup { Stored = { [StringHelper.VERSION_GAME] = "99.0.0" } };
        foreach (var (key, value) in stored)
            setup.Stored[key] = value;
        return AtHome(setup).ToHangar();
    }

    public Playthrough ToHangar() => UntilHome().Tap("HANGAR").Until(() => ShopController.instance is not null).Run(1);

    /// <summary>Taps a ship's or wingman's card in the strip, and waits for the slide.</summary>
    public Playthrough Pick(string name) => Run(0.6f).ScrollTo($"Strip/{name}").Tap($"Strip/{name}").Run(0.6f);
}
