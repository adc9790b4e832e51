/*
 * Plays adverts through the game's own screens and answers with requests. Connect has to come
 * before Load, which marks a kind as loaded, and Show spends that mark, so each showing needs a
 * load of its own. The request from Show completes when the screen reports the end.
 */
namespace Pollaxe.Services;

/// <summary>Adverts without a network: the game shows its own, whatever the identifiers.</summary>
public sealed class HouseAdverts(IHouseScreens screens) : IAdverts
{
    /// <summary>The wrappers ask again as soon as a load fails, so a failure takes its time.</summary>
    static readonly TimeSpan FailureDelay = TimeSpan.FromSeconds(5);

    readonly HashSet<AdvertKind> loaded = [];
    bool isConnected;
    bool isPlaying;

    public Request Connect(string appId, AdvertOptions? options = null)
    {
        isConnected = true;
        return Request.Done();
    }

    public Request Load(AdvertKind kind, string unitId, AdvertRequest? request = null)
    {
        if (!isConnected)
            return new(FailLater());
        loaded.Add(kind);
        return Request.Done();
    }

    public Request<AdvertEnd> Show(AdvertKind kind, string unitId)
    {
        // Checked before the mark is spent, so a refused call leaves a loaded advert for later.
        if (isPlaying)
            return Request.Failed<AdvertEnd>("Another advert is on show.");
        if (!loaded.Remove(kind))
            return Request.Failed<AdvertEnd>("No advert is loaded.");

        var showing = new TaskCompletionSource<AdvertEnd>();
        screens.PlayAdvert(kind, end =>
        {
            isPlaying = false;
            showing.SetResult(end);
        });
        isPlaying = true;
        return new(showing.Task);
    }

    public void ShowBanner(string unitId) => screens.SetBanner(true);

    public void HideBanner() => screens.SetBanner(false);

    /// <summary>
    /// The exception is thrown inside the task, so Load returns at once and its request fails 5
    /// seconds later.
    /// </summary>
    static async Task FailLater()
    {
        await Task.Delay(FailureDelay).ConfigureAwait(false);
        throw new RequestException("The advert service is not connected.");
    }
}
