namespace Pollaxe.Services;

/// <summary>Remote values without a server: those given in settings.json override the game's defaults.</summary>
public sealed class LocalRemoteValues(IReadOnlyDictionary<string, string> overrides) : IRemoteValues
{
    public Request Connect() => Request.Done();

    public Request<IReadOnlyDictionary<string, string>> Fetch() => Request.Done(overrides);
}
