namespace Pollaxe.Data.Tables;

/// <summary>Each wingman's figures before any upgrade, by wingman id.</summary>
[SharedByCopies]
public sealed class BaseDataMiniShips
{
    public required List<BaseDataMiniShipModle> baseDataMS;
}

[SharedByCopies]
public sealed class BaseDataMiniShipModle
{
    public int IDShip;
    public required string Name;
    public double Base_DMG;

    /// <summary>Seconds between attacks.</summary>
    public double Base_AS;

    /// <summary>Bullet speed.</summary>
    public double Base_BS;

    public string ConditionUnlock = "";

    /// <summary>Seconds that it stays once called.</summary>
    public double Base_TimeLife;

    public double Base_DamagePassive;

    /// <summary>The chance of its special attack, in percent.</summary>
    public double luck;

    public GruopShip Group;

    public double DPS => Base_DMG / Base_AS;
}
