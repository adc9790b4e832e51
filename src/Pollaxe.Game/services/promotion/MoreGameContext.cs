namespace Pollaxe.Services.Promotion;

/// <summary>Keeps the stored list of promoted apps fresh.</summary>
public static class MoreGameContext
{
    /// <summary>Without a server, or when it fails, the earlier list stays.</summary>
    public static IEnumerator LoadJSON()
    {
        if (Config.MORE_GAME_URI is not { Length: > 0 } endpoint)
            yield break;
        var reply = Device.Http.Get($"{endpoint}?type=0");
        yield return reply;
        if (reply.Succeeded)
            Processjson(reply.Result.Text);
    }

    public static void Processjson(string json) => DataManager.SetCachedAds(json);
}
