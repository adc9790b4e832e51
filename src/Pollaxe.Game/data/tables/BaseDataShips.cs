namespace Pollaxe.Data.Tables;

/// <summary>Each ship's figures before any upgrade, by ship id.</summary>
[SharedByCopies]
public sealed class BaseDataShips
{
    public required List<DataBaseShip> lstBaseShipData;
}

[SharedByCopies]
public sealed class DataBaseShip
{
    public int IDShip;
    public required string Name;

    /// <summary>The damage of one whole volley. The hangar shows a hundred times this.</summary>
    public double Base_DMG;

    /// <summary>The seconds between volleys that the damage is balanced for.</summary>
    public double Base_AS;

    /// <summary>Bullet speed.</summary>
    public double Base_BS;

    public GruopShip Group;

    /// <summary>From 0 to 5, in halves.</summary>
    public float numStar;

    /// <summary>The fire rate as the hangar words it, from 0 (very slow) to 4 (very fast).</summary>
    public int typeSpeedAttack;

    public string describleShip = "";
}

/// <summary>Change-ship pickups offer the ships of one group, and move on to the next as they are taken.</summary>
public enum GruopShip { A, B, C, D }
