using Pollaxe.Menus.Currency;

namespace Pollaxe.Hangar.Tabs;

/// <summary>The widgets that the pages of both tabs have.</summary>
[CopiedWithHolder]
public sealed class TabWidgets
{
    /// <summary>The whole page.</summary>
    public required SceneObject content;

    public required Image iconShipChoice;
    public required Label nameShip_Txt, levelShip_Txt, currentRankTxt;

    /// <summary>Shown while the next step can be paid in coins.</summary>
    public required SceneObject notifi_Obj;

    /// <summary>The figures of one that is owned.</summary>
    public required SceneObject detailNextLevel_Obj;

    public required Label detailDamage_Txt;

    public required Button upgradeCoin_Btn, upgradeDiamod_Btn;
    public required Label priceUpgradeCoin_Txt, priceUpgradeDiamod_Txt;
    public required SceneObject notiUpgradeCoin_Obj, notiUpgradeDiamod_Obj;
    public required ParticleEmitter Effect_Upgrade;
    public required AudioClip upgradeSound;

    /// <summary>Shown at the last level of all.</summary>
    public required SceneObject MaxPower_Obj;

    /// <summary>Shown at a rank's cap. It holds <see cref="openEvelution_Btn"/>, which nothing else hides.</summary>
    public required SceneObject maxRankObj;

    public required Label levelMaxInNextRank_Txt;

    public required CardMeter cards;
    public required Button openEvelution_Btn, openCardEvelution_Btn;
    public required Image openEvelution_Img, openCardEvelution_Img;

    /// <summary>All that is shown only of one that is locked.</summary>
    public required SceneObject lockedObj;

    public required Label lockInfo_Txt;

    /// <summary>It holds the two prices and the sale's sticker.</summary>
    public required Button buyShip_Btn;

    public required Label priceBuyShipCoin_Txt, priceBuyShipMoney_Txt, sale_txt;
    public required SceneObject saleShip_Obj;

    /// <summary>The part of the strip that slides.</summary>
    public required SceneObject contenScrollShip;

    public required SceneObject prevBtnBot, nextBtnBot;

    /// <summary>The coin counter's own text, with a <see cref="TextTween"/> on its object.</summary>
    public required Label UI_Text_UserCoins;
}
