using System.Text.Json;

namespace Pollaxe.Core.Startup;

/// <summary>The geolocation service's reply.</summary>
public sealed record DataCountry(
    string? ip, string? city, string? region, string? country, string? loc, string? org, string? timezone,
    string? readme);

/// <summary>
/// The first scene's gate. It asks a geolocation service for the country, falls back on the device's region and time
/// zone, and then goes on or closes the game. A refusal is remembered.
/// </summary>
public sealed class LoadRegion : Component
{
    const string RefusedKey = "Country";
    const string SkipSetting = "skipRegionCheck";
    const string ClosedCountryCode = "VN";
    const string ClosedRegion = "Vietnam";
    const string OpenRegionInSameZone = "Thailand";
    const int ClosedZoneFromMinutes = 410, ClosedZoneToMinutes = 430;

    /// <summary>A developer's switch that lets a refused reply through.</summary>
    public bool isTest;

    public void Skip() => Scenes.Load(ScenePosition.Start);

    /// <summary>The decision from what the device itself knows.</summary>
    public void Check()
    {
        if (isTest)
            Scenes.Load(ScenePosition.Home);

        var zoneMinutes = Device.Zone.GetUtcOffset(Device.UtcNow).TotalMinutes;
        if (Prefs.GetInt(RefusedKey) == 1)
            Refuse("an earlier start found it in a region where it is not offered");
        else if (Device.Region == ClosedRegion)
            Refuse("it is not offered in this device's region");
        else if (zoneMinutes is > ClosedZoneFromMinutes and < ClosedZoneToMinutes
            && Device.Region != OpenRegionInSameZone)
            Refuse("it is not offered in this device's time zone");
        else
            Skip();
    }

    protected override void Started()
    {
        if (Device.Setting(SkipSetting) == "true")
            Skip();
        else
            StartRoutine(AskService());
    }

    IEnumerator AskService()
    {
        var request = Device.Http.Get(Config.Address("geolocationServer", "/json"));
        yield return request;
        if (!request.Succeeded)
            Log.Debug($"{request.Error}");

        if (!request.Succeeded || ReadCountry(request.Result.Text) != ClosedCountryCode)
            Check();
        else if (isTest)
            Skip();
        else
            Refuse("it is not offered in this country");
    }

    static string? ReadCountry(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<DataCountry>(reply)?.country;
        }
        catch (JsonException failure)
        {
            Log.Debug($"The geolocation reply is unreadable: {failure.Message}");
            return null;
        }
    }

    static void Refuse(string reason)
    {
        Prefs.SetInt(RefusedKey, 1);
        var words = $"Pollaxe is closing: {reason}.";
        Log.Error(words);
        Runtime.Refuse(words);
    }
}
