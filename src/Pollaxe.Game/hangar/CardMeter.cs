namespace Pollaxe.Hangar;

/// <summary>Cards held against cards needed: a bar for the ship's own, and one behind it with the wild ones.</summary>
public sealed record CardMeter(Label numCard_Txt, Image barShipCard_Img, Image barCardAll_Img)
{
    public void ShowEvolution(HangarRecord record)
    {
        var (held, need) = (MathUtils.SaturatingAdd(record.OwnCards, record.WildCards),
            record.RankInfo.numCardEvelution);
        Show($"{held}/{need}", Share(record.OwnCards, need), Share(held, need));
    }

    /// <summary>Crafting takes no wild cards.</summary>
    public void ShowCraft(HangarRecord record) =>
        Show($"{record.OwnCards}/{record.numCardCraft}", Share(record.OwnCards, record.numCardCraft), 0);

    public void ShowMax() => Show("Max", 1, 1);

    static float Share(int held, int need) => (float)held / Math.Max(1, need);

    void Show(string text, float own, float all) =>
        (numCard_Txt.Text, barShipCard_Img.Fill, barCardAll_Img.Fill) = (text, own, all);
}
