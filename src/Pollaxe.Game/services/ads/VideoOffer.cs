namespace Pollaxe.Services.Ads;

/// <summary>The steps that every offer of something for a rewarded video goes through when it is tapped.</summary>
public static class VideoOffer
{
    /// <summary>Plays a video, or tells the player why not.</summary>
    /// <param name="complete">Grants the reward.</param>
    /// <param name="skip">Undoes what the offer had set up, when the video closes without its reward.</param>
    /// <param name="label">The button of the box that says no video is ready.</param>
    /// <param name="prepare">Runs just before the video.</param>
    public static void Make(Action complete, Action? skip = null, string label = "OK", Action? prepare = null)
    {
        if (!CheckOnline() || !CheckLoaded(label))
            return;
        prepare?.Invoke();
        AdManager.Instance?.ShowReward(complete, skip);
    }

    /// <summary>Whether the network can be reached; if not, a box says so.</summary>
    public static bool CheckOnline()
    {
        if (!Device.IsOnline)
            Context.Confirm.AddMessageYes("Error", "Check internet connection!", yes: "OK");
        return Device.IsOnline;
    }

    /// <summary>
    /// Whether a video is ready; if not, a box says so, and its button runs <paramref name="answered"/>.
    /// </summary>
    public static bool CheckLoaded(string label, Context.OnDeletegateObject? answered = null)
    {
        var loaded = AdManager.Instance?.IsLoadReward() == true;
        if (!loaded)
            Context.Confirm.AddMessageYes("Loading Video", "Let try Again!", answered, yes: label);
        return loaded;
    }
}
