using Pollaxe.Content.Kit;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Store;

/// <summary>The local store's dialog, and the house adverts: the game's own ships and tips.</summary>
public sealed partial class HouseScreens : IHouseScreens
{
    public void AskToBuy(ProductDefinition product, Action<bool> answered)
    {
        var picture = Catalogue.Products.allIAP.Find(listed => listed.IsSoldAs(product.Id))?.sprite_main;
        var (cancel, accept) = (Button("Cancel", Tone.Navy), Button("Get it", Tone.Green).Sounding(Sounds.Purchase));
        var popup = Popup("PurchaseDialog", "LOCAL STORE",
            Well(Theme.PopupContentWidth, 340,
                Glow(380, Theme.Accent.WithAlpha(0.4f)).At(0, 40),
                Icon(picture ?? Art.Store.Premium, 210).At(0, 48),
                Heading(product.Title).Within(500).At(0, -88),
                Note($"List price {product.ListPrice}").At(0, -134)),
            Heading("No money is taken").Tinted(Theme.Good),
            Paragraph("This store is part of the game. What you get here is free, and is kept on this computer."),
            Row(Theme.WideGap, cancel, accept));

        var close = Interrupt(popup.SceneObject, answered, onBack: () => false);
        accept.Does(() => close(true));
        cancel.Does(() => close(false));
        popup.Close.Does(() => close(false));
        popup.SceneObject.EnterScene().KeepAcrossScenes();
    }

    /// <summary>Makes a screen modal over everything, and gives the way to close it with an answer, once.</summary>
    internal static Action<T> Interrupt<T>(SceneObject screen, Action<T> answered, Func<T> onBack)
    {
        var canvas = screen.Require<Canvas>();
        (canvas.Order, canvas.IsModal, canvas.OnBack) = (CanvasOrder.Outside, true, () => Close(onBack()));
        screen.Add(new Interruption());
        return Close;

        void Close(T answer)
        {
            if (!screen.Active)
                return;
            screen.Active = false;
            screen.Destroy();
            answered(answer);
        }
    }

    /// <summary>Nothing may happen to a ship whose pilot is looking at something else.</summary>
    sealed class Interruption : Component
    {
        protected override void Activated() => Time.Suspensions++;

        protected override void Deactivated() => Time.Suspensions--;
    }
}
