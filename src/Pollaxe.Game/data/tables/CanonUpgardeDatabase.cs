namespace Pollaxe.Data.Tables;

/// <summary>What each power level gained in play adds to a ship's damage.</summary>
[SharedByCopies]
public sealed class CanonUpgardeDatabase
{
    public required List<CanonUpgarde> canonsUpgrade;
}

/// <summary>One power level's share, in percent of the ship's base damage.</summary>
public sealed record CanonUpgarde(int level, float percentDamageBonnus);
