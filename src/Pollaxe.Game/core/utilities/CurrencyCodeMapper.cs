using System.Globalization;

namespace Pollaxe.Core.Utilities;

/// <summary>
/// Currency symbols by ISO 4217 code. Of several regions that share a code, the first gives the symbol.
/// </summary>
public static class CurrencyCodeMapper
{
    public static IReadOnlyDictionary<string, string> SymbolsByCode => field ??= CultureInfo
        .GetCultures(CultureTypes.SpecificCultures)
        .Select(RegionOf)
        .OfType<RegionInfo>()
        .DistinctBy(region => region.ISOCurrencySymbol)
        .ToDictionary(region => region.ISOCurrencySymbol, region => region.CurrencySymbol);

    public static string GetSymbol(string code) => SymbolsByCode[code];

    static RegionInfo? RegionOf(CultureInfo culture)
    {
        try
        {
            return new(culture.Name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
