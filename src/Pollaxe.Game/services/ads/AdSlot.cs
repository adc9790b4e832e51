namespace Pollaxe.Services.Ads;

/// <summary>
/// Keeps one advert of a kind in store: it asks again when a load fails and when the advert has been shown.
/// </summary>
/// <param name="onRequest">Runs at each request to the service.</param>
/// <param name="onLoaded">Runs when one is answered with an advert.</param>
/// <param name="createRequest">What each request asks for, if the network asks for anything.</param>
[CopiedWithHolder]
sealed class AdSlot(
    AdvertKind kind, string unitId, Action? onRequest = null, Action? onLoaded = null,
    Func<AdvertRequest>? createRequest = null)
{
    /// <summary>The answer to any earlier request is no longer wanted.</summary>
    Request? latest;

    public bool IsLoaded { get; private set; }

    public void Request()
    {
        IsLoaded = false;
        var request = latest = Device.Adverts.Load(kind, unitId, createRequest?.Invoke());
        onRequest?.Invoke();
        request.Then(Answered, _ => Answered());

        void Answered()
        {
            if (request != latest)
                return;
            IsLoaded = request.Succeeded;
            if (IsLoaded)
                onLoaded?.Invoke();
            else
                Request();
        }
    }

    /// <param name="closed">Is told how the advert ended, or null if it could not be shown.</param>
    public void Show(Action<AdvertEnd?>? closed = null)
    {
        IsLoaded = false;
        Device.Adverts.Show(kind, unitId).Then(end => Replace(end), _ => Replace(null));

        void Replace(AdvertEnd? end)
        {
            // First, so that a reward that fails does not leave the slot empty for good.
            Request();
            closed?.Invoke(end);
        }
    }

    public void Destroy() => (latest, IsLoaded) = (null, false);
}
