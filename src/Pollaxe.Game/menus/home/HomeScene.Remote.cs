using System.Text.Json;

namespace Pollaxe.Menus.Home;

public sealed partial class HomeScene
{
    /// <summary>The address of the remote text about adverts.</summary>
    public required string link;

    /// <summary>Fetches the current offer. When that fails, the last one fetched still holds.</summary>
    public IEnumerator LoadOfferData()
    {
        DataManager.OnSale = false;
        var request = Device.Http.Get(Config.OFFER_URL);
        yield return request;
        // The reply's text drops a byte-order mark only where it has one: cutting three bytes off every reply
        // would take the opening brace from one without it, and no offer would ever read.
        if (request.Succeeded)
            DataManager.SetCachedOffer(request.Result.Text);
        else
            FunctionHelper.ShowDebug("cant load  offer");

        var offer = DataManager.GetCachedOffer();
        TIME2SHOWBANNER = offer?.show ?? UsualVisitsBetweenJumps;
        DataManager.OnSale = offer is { offer: true } && !offer.isOfferEnd();
    }

    /// <returns>Why the text is of no use, or null.</returns>
    static string? ApplyHomeText(string text)
    {
        try
        {
            using var reply = JsonDocument.Parse(text);
            if (reply.RootElement is not { ValueKind: JsonValueKind.Object } values)
                return "The reply is no JSON object.";
            Context.change_scene = bool.TryParse(Value("change_scene"), out var showsAdvert) && showsAdvert;
            Context.showAdsCounter = int.TryParse(Value("number_ads"), out var count) ? count : 0;
            return null;

            string? Value(string key) => values.TryGetProperty(key, out var value) ? value.ToString() : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return failure.Message;
        }
    }

    IEnumerator LoadHomeText()
    {
        var request = Device.Http.Get(link);
        yield return request;
        WaitingBox.instance?.HideWaiting();
        if ((request.Error ?? ApplyHomeText(request.Result.Text)) is not { } error)
            yield break;
        FunctionHelper.ShowDebug($"WWW Error: {error}");
        Context.showAdsCounter = 1;
    }
}
