namespace Pollaxe.Services.Promotion;

/// <summary>The server's word on the current offer. The fields' names are those of its JSON.</summary>
public sealed class OfferInfor
{
    /// <summary>Whether one is running.</summary>
    public bool offer;

    /// <summary>Its last day.</summary>
    public string end_time = "";

    /// <summary>The visits to the home screen between two showings of its popup.</summary>
    public int show;
}
