using Pollaxe.Content.Kit;
using Pollaxe.Content.Tables;
using Pollaxe.Menus.Currency;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Menus;

/// <summary>The counters of the top bar. A scene hands them to its root, which calls each one's <c>Init</c>.</summary>
public static class CurrencyBar
{
    /// <summary>The top bar with these counters, on a canvas between the pages and the popups.</summary>
    public static SceneObject Of(params IEnumerable<Entity?> counters)
    {
        var shade = Shade().Hidden();
        var bar = Canvas("CurrencyBar", CanvasOrder.TopBar, TopBar(counters).Holding(shade));
        bar.Add(new Overlay { Shade = shade });
        return bar;
    }

    /// <param name="canAdd">Whether it is a button that opens the store, or a plain display.</param>
    public static CoinButtonGUI Coins(bool canAdd = true) =>
        Build("Coins", Art.Items.Coin, canAdd, counter => new CoinButtonGUI { coinText = counter.Label });

    /// <inheritdoc cref="Coins"/>
    public static HearthButtonGUI Crystals(bool canAdd = true) =>
        Build("Crystals", Art.Items.Diamond, canAdd, counter => new HearthButtonGUI
        {
            hearthText = counter.Label,
            hearthItem = ItemTable.Crystals,
            plusObj = counter.Plus?.SceneObject,
        });

    /// <summary>It belongs at the right end of the bar, as its two times run on below its left neighbour.</summary>
    public static RegenButtonGUI Energy(bool canAdd = true) => Build("Energy", Art.Items.Energy, canAdd, counter =>
    {
        var (next, full) = (Time(Theme.Accent), Time(Theme.Dim));
        var times = Picture(Art.Ui.Pill).Named("Times").Sized(304, 36).AtTopRight(0, 58)
            .Holding(Row(Theme.Gap, next, full)).Hidden().SceneObject;
        var infinity = Icon(Art.Glyphs.Infinity, 48).Named("Infinity").Tinted(Theme.Gold).Hidden();
        counter.Label.SceneObject.Parent!.With(infinity);
        counter.SceneObject.With(times);
        return new RegenButtonGUI
        {
            regenText = counter.Label,
            timeNextEnergyText = next,
            timeFullEnergyText = full,
            panelTimeCountDown = times,
            iconInfinity = infinity,
            plusObj = counter.Plus?.SceneObject,
        };

        static Label Time(Color color) => Number("").TextSize(Theme.SmallestText).Tinted(color);
    });

    public static MedalButtonGUI Medals() =>
        Build("Medals", Art.Glyphs.Trophy, canAdd: true, counter => new MedalButtonGUI { amountText = counter.Label });

    /// <summary>The game root's canvas on which gained items rise.</summary>
    public static EffectItemController RisingItems()
    {
        var canvas = Canvas("RisingItems", CanvasOrder.FlyingRewards);
        return canvas.Add(
            new EffectItemController { effectItemPrefab = new(RisingItem), parentPoolItemEffect = canvas });
    }

    static SceneObject RisingItem()
    {
        var effect = new EffectItem { iconImg = Icon(null, 76), numberText = Title("").TextSize(46) };
        return Row(4, effect.iconImg, effect.numberText).Named("RisingItem").With(effect);
    }

    static T Build<T>(string name, Sprite currency, bool canAdd, Func<Counter, T> make) where T : CurrencyButton
    {
        var counter = Counter(name, currency, canAdd);
        var widget = make(counter);
        (widget.canClickIAP, widget.image_plus) = (canAdd, counter.Plus);
        return counter.SceneObject.Add(widget);
    }
}
