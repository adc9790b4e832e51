using Pollaxe.Content.Kit;

namespace Pollaxe.Content.Rewards;

/// <summary>Gives a button that sometimes sells the gold of a purchase for as long as its price is on show.</summary>
sealed class GoldWhilePriced(ButtonSkin skin, SceneObject price) : Component
{
    static readonly ButtonLooks Taking = ButtonLooks.Slab(Tone.Green), Selling = ButtonLooks.Slab(Tone.Gold);

    protected override void LateFrame() => skin.Looks = price.Active ? Selling : Taking;
}
