using System.Globalization;

namespace Pollaxe.Services.Promotion;

/// <summary>The server's word on the current offer. The fields' names are those of its JSON.</summary>
[CopiedWithHolder]
public sealed class OfferInfor
{
    /// <summary>Whether one is running.</summary>
    public bool offer;

    /// <summary>Its last day.</summary>
    public string end_time = "";

    /// <summary>The visits to the home screen between two showings of its popup.</summary>
    public int show;

    /// <summary>The start of its last day; the earliest time there is when that cannot be read.</summary>
    /// <remarks>The text comes from a server, and one that is not such a date would throw in the home screen's start.
    /// Read as over, it offers nothing.</remarks>
    public DateTime getEndTime() =>
        DateTime.TryParseExact(end_time, "dd/MM/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var end)
            ? end
            : DateTime.MinValue;

    public bool isOfferEnd() => getEndTime() <= Device.SteadyNow;
}
