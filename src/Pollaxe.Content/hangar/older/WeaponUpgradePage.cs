/*
 * Builds a page of timed weapon upgrades, with a row for each record in Skills. Priced works out
 * the prices and times of a record, and Item makes the row, which gets nothing of the record but
 * its name. Build ties the rows and the panel together in both directions and wires the page's
 * buttons to the panel.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Core.Older;
using Pollaxe.Hangar.Older;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar.Older;

/// <summary>The older home screen's page of timed weapon upgrades. No scene of the game holds it.</summary>
public static class WeaponUpgradePage
{
    /// <summary>
    /// This sets both the length of the price and time lists and the number of stars in a row,
    /// which keeps a star for each step.
    /// </summary>
    const int Levels = 10;
    const float MinutesPerLevel = 10;

    /// <summary>The price records of its rows, from the top.</summary>
    public static Skill[] Skills { get; } =
    [
        Priced("Cannons", "Heavier shells", Art.Hangar.Damage, firstPrice: 100),
        Priced("Missiles", "Larger warheads", Art.Skills.MassiveMissile, firstPrice: 250),
        Priced("Shield", "A stronger field", Art.Items.Shield, firstPrice: 400),
    ];

    public static UpgradePanel Build()
    {
        var panel = new UpgradePanel { listInfo = [.. Skills.Select(skill => Item(skill.skill_name))] };
        // The rows are made before the panel is complete, so their link back to it has to be set
        // afterwards.
        panel.listInfo.ForEach(item => item.upgradePanel = panel);
        var page = Page("UpgradePanel", "UPGRADES",
            Column(Theme.Gap, panel.listInfo).AtTop(Theme.WideGap),
            Button("SHOP", icon: Art.Glyphs.Cart).AtBottom(60).Does(panel.OnClickShop));
        page.Back.Does(panel.OnClickHome);
        return page.SceneObject.Add(panel);
    }

    /// <summary>
    /// The name serves as id and as skill_name, and Item uses it again for the row's scene object,
    /// so two records should not share one.
    /// </summary>
    static Skill Priced(string name, string description, Sprite icon, int firstPrice)
    {
        // Prices rise evenly with the step, and finishing early costs half of that step's price. A
        // first price of 250 gives 250, 500 and so on up to 2500, and 125 up to 1250 for finishing
        // early. The division is in whole numbers, so an odd product would lose its half. Times
        // are in seconds, from 600 for the first step to 6000 for the tenth.
        var steps = Enumerable.Range(1, Levels).ToList();
        return new()
        {
            id = name,
            skill_name = name,
            description = description,
            icon = icon,
            price = steps.ConvertAll(step => firstPrice * step),
            quickUpgrade = steps.ConvertAll(step => firstPrice * step / 2),
            timeUpgrade = steps.ConvertAll(step => step * MinutesPerLevel * 60),
        };
    }

    static InfoItem Item(string name)
    {
        var (buy, hurry) = (PriceButton(Art.Items.Coin, "", 190, 76), PriceButton(Art.Items.Coin, "", 190, 76));
        // The start, finish and max buttons lie on the same spot, and start alone is visible at
        // first, so showing another means hiding the one before it. The effect has
        // PlayOnActivation off so that it does not go off whenever the page opens.
        var item = new InfoItem
        {
            InfoIcon = Icon(null, 96),
            skillName = Heading("").AtTopLeft(150, 20),
            tipText = Note(""),
            descriptionText = Note(""),
            priceUpgrade = buy.Caption,
            priceQuickUpgrade = hurry.Caption,
            completeNowText = Note("FINISH NOW").AtTopRight(54, 14),
            complete = Art.Ui.Star,
            upgrading = Art.Glyphs.Clock,
            listLevel = [.. Enumerable.Range(0, Levels).Select(_ => Icon(Art.Ui.Star, 44))],
            buttonBuy = buy.Named("Start").AtTopRight(18, 44),
            completeNowButton = hurry.Named("Finish").AtTopRight(18, 44).Hidden(),
            maxButton = Button("MAX", Tone.Grey, width: 190, height: 76).AtTopRight(18, 44).Hidden(),
            colorGreen = Theme.Good,
            colorYellow = Theme.Gold,
            canvasGroup = new WidgetGroup(),
            upgradeVFX = new ParticleEmitter(Fx.Celebration(Theme.Gold)) { PlayOnActivation = false },
            upgradeSound = Sounds.Upgrade,
        };
        // Both buttons call the same method without an argument, so the item has to tell from its
        // own state whether the press starts an upgrade or finishes one.
        buy.Does(item.OnClickUpgrade);
        hurry.Does(item.OnClickUpgrade);
        // The group is added to the row itself, so it acts on the row as a whole. The stars placed
        // in the sockets are the icons of listLevel.
        return ListRow(Theme.ContentWidth, 210, item.canvasGroup,
            Well(116, 116, item.InfoIcon, Stage(1, item.upgradeVFX)).AtTopLeft(18, 18), item.skillName,
            Row(4, item.tipText, item.descriptionText).AtTopLeft(150, 84),
            Row(16, item.listLevel.Select(mark => Icon(Art.Ui.StarSocket, 44).Holding(mark))).AtBottom(18),
            item.completeNowText, buy, hurry, item.maxButton).Named(name).SceneObject.Add(item);
    }
}
