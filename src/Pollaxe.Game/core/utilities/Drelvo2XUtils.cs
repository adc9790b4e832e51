using System.Globalization;

namespace Pollaxe.Core.Utilities;

public static class Drelvo2XUtils
{
    /// <summary>An amount in short: 999, 1.5K, 1.23M, 2M. Decimals are cut, not rounded.</summary>
    public static string FormatChip(float amount) => amount switch
    {
        >= 1_000_000 => InUnitsOf(1_000_000, amount) + "M",
        >= 1_000 => InUnitsOf(1_000, amount) + "K",
        _ => amount.ToString(CultureInfo.InvariantCulture),
    };

    static string InUnitsOf(double unit, float amount) =>
        (Math.Truncate(amount * 100.0 / unit) / 100).ToString("0.##", CultureInfo.InvariantCulture);
}
