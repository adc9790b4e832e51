/*
 * Opens the starter pack's popup, and takes its behaviour from BasePackView.
 */
namespace Pollaxe.Rewards.Packs;

public sealed class StarterPackView : BasePackView<StarterPackView>
{
    public static StarterPackView Setup() => Open("StarterPackBox");
}
