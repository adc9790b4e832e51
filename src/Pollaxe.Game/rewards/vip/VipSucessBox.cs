/*
 * Shows the highest level that the given points reach, with one element for each of its benefits.
 * Elements are kept in listPool and reused from one showing to the next.
 */
namespace Pollaxe.Rewards.Vip;

/// <summary>Announces a new VIP level and what it adds.</summary>
public sealed class VipSucessBox : BaseBox<VipSucessBox>
{
    public required Label vipText;
    public required Template<ElementVipSucess> elementPrefab;
    public required SceneObject parentPool;

    readonly List<ElementVipSucess> listPool = [];

    public static VipSucessBox Setup() => Open("VipSuccess");

    public void Show(int currentVipPoint)
    {
        // Needs points enough for the first level, or there is no level to read; VipProcess calls
        // this only after a bar was filled. When several levels are gained at once, only the last
        // one's benefits are listed.
        var level = GameController.instance.vipController.GetVipInfo(currentVipPoint)!;
        vipText.Text = $"VIP {level.levelVip}";
        listPool.HideAll();
        foreach (var benefit in level.benefits)
            GetElement().Init(benefit.iconBenefit, benefit.description);
    }

    public ElementVipSucess GetElement() => listPool.ShowNext(elementPrefab, parentPool);

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
    }

    protected override void ActionDoOff() => ScaleOut();
}

/// <summary>One benefit in a list of them.</summary>
public sealed class ElementVipSucess : Component
{
    public required Image icon;
    public required Label detailText;

    public void Init(Sprite iconSpr, string detail) => (icon.Sprite, detailText.Text) = (iconSpr, detail);
}
