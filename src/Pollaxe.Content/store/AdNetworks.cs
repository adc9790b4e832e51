/*
 * Builds the scene object that holds the advert manager and its three networks, each with
 * identifiers read from device settings under its own prefix.
 */
using Pollaxe.Services.Ads;

namespace Pollaxe.Content.Store;

/// <summary>The three advert wrappers, with the identifiers that the installation's settings give them.</summary>
public static class AdNetworks
{
    public static SceneObject Build()
    {
        List<AdsInfor> networks =
        [
            Identified("admob", new AdmobADS
            {
                testDevice = Device.Setting("admob.testDevice"),
                keyword = Device.Setting("admob.keyword"),
            }),
            Identified("videonet", new VideoNetADS { testMode = Device.Setting("videonet.testMode") != "false" }),
            Identified("facebook", new FacbookADS()),
        ];
        // The manager's list and the scene object hold the same instances, so a network in the
        // list is also a live component.
        return new("AdManager", [new AdManager { AdsInfors = networks }, .. networks]);
    }

    /// <summary>
    /// For "admob", InforAdroid is read from keys such as "admob.appId", and InforIOS from
    /// "admob.ios.appId".
    /// </summary>
    static AdsInfor Identified(string name, AdsInfor network)
    {
        (network.InforAdroid, network.InforIOS) = (Identifiers(name), Identifiers($"{name}.ios"));
        return network;
    }

    static InforAds Identifiers(string name) => new(
        Device.Setting($"{name}.appId"),
        Device.Setting($"{name}.bannerId"),
        Device.Setting($"{name}.interstitialId"),
        Device.Setting($"{name}.rewardId"));
}
