using Pollaxe.Content.Kit;
using Pollaxe.Content.Store;
using Pollaxe.Core.Startup;
using Pollaxe.Services.Remote;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Startup;

/// <summary>
/// The scenes that a player passes through. All show the same title card, so the start reads as one screen.
/// </summary>
public static class StartScenes
{
    public static Scene Gate => new("Gate", () => [Camera.Standard(), Cover(), new("Gate", new LoadRegion())]);

    public static Scene Start => new("Start", () => [Camera.Standard(), Cover(), RemoteValues(), AdNetworks.Build()]);

    public static Scene Loading => new(LoadingScreen.SceneName, () => [Camera.Standard(), LoadingCard()]);

    /// <summary>The title card, over everything, for a scene that is not ready to be seen.</summary>
    public static SceneObject Cover() => Canvas("Cover", CanvasOrder.Waiting,
        Backdrop(),
        Glow(900, Theme.Accent.WithAlpha(0.25f)).At(0, 140),
        Icon(Art.Brand.Logo, 620).At(0, 140));

    static SceneObject LoadingCard()
    {
        var bar = Bar(460, 34, Tone.Blue).AtBottom(250);
        var percent = Number("0%").AtBottom(196);
        return Cover().With(
            Caption("LOADING"),
            bar.SceneObject,
            percent.SceneObject,
            new LoadingScreen { bar = bar.Bar!, percent = percent });
    }

    /// <summary>What the card waits for, where the loading card says it.</summary>
    static SceneObject Caption(string text) => Heading(text).TextSize(28).Tinted(Theme.Dim).AtBottom(300).SceneObject;

    static SceneObject RemoteValues() => new("RemoteConfig", new RemoteConfigManager
    {
        isRemoteConfig = true,
        isNextScene = true,
        remoteConfigData = new()
        {
            RemoteConfigList =
            [
                new(RemoteConfigParamater.AD_TYPE, RemoteConfigType.INT, "0"),
                new(RemoteConfigParamater.IS_SHOWBANNER, RemoteConfigType.BOOL, "false"),
                new(RemoteConfigParamater.INTERVAL_INTERSTITIAL, RemoteConfigType.INT, "300"),
            ],
        },
    });
}
