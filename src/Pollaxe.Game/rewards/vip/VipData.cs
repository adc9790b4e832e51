namespace Pollaxe.Rewards.Vip;

/// <summary>The VIP levels in rising order: row i is level i + 1.</summary>
[SharedByCopies]
public sealed class VipData
{
    public List<VipDataModle> data = [];

    public int MaxLevelVip => 12;
}

/// <summary>One VIP level, and what reaching it adds.</summary>
[SharedByCopies]
public sealed class VipDataModle
{
    public required string nameVip;
    public required Sprite iconVipLevel;
    public string description = "";
    public int levelVip;

    /// <summary>The total of points, not those beyond the level before.</summary>
    public int VipPointRequire;

    public List<VipBenefit> benefits = [];
}
