/*
 * Fills a panel with what the next rank of a ship or wingman adds and costs, and turns a tap on
 * its button into an evolution, a refusal or a trip to the store. Init hands over the controller,
 * without which a paid-for tap does nothing; Show then reads the record and binds the button to
 * that kind and id. A tap checks cards and crystals again and leaves the payment to the
 * controller, which calls OnUpRankSuccess to close the panel. The second class draws one line of
 * figures.
 */
using Pollaxe.Services.Purchases;
using static Pollaxe.Hangar.HangarRecord;
using static Pollaxe.Hangar.Panels.EvolutionSceneController;

namespace Pollaxe.Hangar.Panels;

/// <summary>The panel that shows what the next rank adds and costs. It keeps nothing between showings.</summary>
public sealed class EvolutionSceneView : Component
{
    /// <summary>
    /// The order matters: each value is the index of its icon in lstSpriteInfo.
    /// </summary>
    enum Stat { Damage, MaxPower, Lifetime, Luck }

    public required SceneObject content;
    public required BackObj backObj;
    public required Image iconPlane, iconPlaneCard, iconPlaneCardAll;
    public required Label namePlane_Txt, nextRank_Txt, maxLevelNextRank_Txt;
    public required Label numCardPlane_Txt, numCardPlaneAll_Txt, priceEvol_Txt;
    public required CardMeter cards;
    public required Button Evolution_Btn;
    public required Image Evolution_Img;
    public required Sprite notCanRankSprite, canUpRankSprite;

    /// <summary>At least three.</summary>
    public required List<EvolutionInfoElement> infoEvolList;

    /// <summary>The icons of damage, power, lifetime and luck.</summary>
    public required List<Sprite> lstSpriteInfo;

    EvolutionSceneController? controller;

    public void Init(EvolutionSceneController controller) => this.controller = controller;

    public void Show(HangarKind kind, int id)
    {
        var (record, next) = (Of(kind, id), GetInfoNextRank(kind, id));
        content.Active = true;
        iconPlane.ShowNative(record.Portrait);
        namePlane_Txt.Text = record.itemName;
        nextRank_Txt.Text = $"{next.rank}";
        // Only the difference between the level caps is shown: a cap of 20 now and 30 at the next
        // rank reads + 10.
        maxLevelNextRank_Txt.Text = $"+ {next.levelMaxInRank - record.RankInfo.levelMaxInRank}";
        ShowGains(kind, id, record.Rank);

        cards.ShowEvolution(record);
        iconPlaneCard.ShowNative(record.Portrait);
        iconPlaneCardAll.ShowNative(GameController.instance.dataContants.GetSpriteItem(record.WildCard));
        (numCardPlane_Txt.Text, numCardPlaneAll_Txt.Text) = ($"{record.OwnCards}", $"{record.WildCards}");
        priceEvol_Txt.Text = $"{record.RankInfo.costDiamodEvelution}";
        // Crystals are left out here, so the button can look ready without enough of them; the tap
        // finds that out and offers the store instead of a plain refusal.
        var canEvolve = record.IsUnLocked() && record.HasCardsToEvolve;
        Evolution_Img.Sprite = canEvolve ? canUpRankSprite : notCanRankSprite;
        var refusal = record.IsUnLocked() ? $"Not enough {Noun(kind)} cards" : $"Get this {Noun(kind)} first";
        Evolution_Btn.SetListener(canEvolve ? () => OnClickEvolution(kind, id) : () => HangarWidgets.Tell(refusal));
    }

    public void OnClickEvolution(HangarKind kind, int id)
    {
        // The panel shows its button until it has slid away, and a tap in that time would evolve the ship once more
        // and spend the cards and crystals of the next rank too.
        if (backObj.isDoOffed) return;

        // Read anew at the tap, since cards and crystals may have changed while the panel was
        // open.
        var record = Of(kind, id);
        var crystals = GameController.instance.userProfile.GetValueItem(ItemType.Diamod);
        if (!record.HasCardsToEvolve)
            HangarWidgets.Tell($"Not enough {Noun(kind)} cards");
        else if (crystals < record.RankInfo.costDiamodEvelution)
            OpenNotEnoughDiamod(kind, id);
        else
            controller?.Evolution(kind, id);
    }

    public void OpenNotEnoughDiamod(HangarKind kind, int id) => Context.Confirm.AddMessageNoCrystals(
        "Not Enough", "You need more Crystal !", () => VisitStore(kind, id));

    public void OnUpRankSuccess(HangarKind kind)
    {
        Close();
        HangarWidgets.Tell("Evolution Complete!");
    }

    public void Close() => backObj.DoOff();

    static string Noun(HangarKind kind) => kind == HangarKind.Ship ? "Ship" : "Wing Ship";

    void VisitStore(HangarKind kind, int id)
    {
        Close();
        // Show runs in full again for the same kind and id, so the panel is rebuilt from the cards
        // and rank as they then stand.
        InappPanel.Visit(() => Show(kind, id));
    }

    void ShowGains(HangarKind kind, int id, Rank rank)
    {
        // Ships fill two lines and wingmen three, so a third line left from an earlier wingman has
        // to be hidden first.
        infoEvolList.ForEach(line => line.SceneObject.Active = false);
        Line(0, Stat.Damage, at => GetTotalDamageInRank(kind, id, at));
        if (kind == HangarKind.Ship)
        {
            Line(1, Stat.MaxPower, at => GetTotalMaxPowerInRank(kind, id, at));
            return;
        }
        // A wingman's lifetime and luck give their gains as they come, where damage and power give their size.
        Line(1, Stat.Lifetime, at => GetTotalTimeLifeMSInRank(id, at), isSize: false);
        Line(2, Stat.Luck, at => GetTotalLuckMSInRank(id, at) * ShownScale, isSize: false);

        void Line(int index, Stat stat, Func<Rank, double> total, bool isSize = true)
        {
            // Both totals are taken at the last level of their rank: 400 at this cap and 520 at
            // the next give a change of 120.
            var change = total(rank + 1) - total(rank);
            var gain = StringHelper.StringColor($" + {Hundredths(isSize ? Math.Abs(change) : change)}", "green");
            infoEvolList[index].Show(lstSpriteInfo[(int)stat], $"{Hundredths(total(rank))}{gain}");
        }
    }
}

/// <summary>One line of figures on the evolution panel.</summary>
public sealed class EvolutionInfoElement : Component
{
    public required Image icon;
    public required Label infoTxt;

    /// <summary>
    /// Also switches the line back on, after ShowGains has hidden them all.
    /// </summary>
    public void Show(Sprite iconSpr, string info) =>
        (icon.Sprite, infoTxt.Text, SceneObject.Active) = (iconSpr, info, true);
}
