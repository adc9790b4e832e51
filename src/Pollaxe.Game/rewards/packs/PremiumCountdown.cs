namespace Pollaxe.Rewards.Packs;

/// <summary>Counts the time that premium has left down in a label.</summary>
[CopiedWithHolder]
sealed class PremiumCountdown
{
    float remmingTimeToEnd;
    float timer;
    bool isCoolDown;

    /// <summary>Starts afresh, and tells whether there is any premium to count down.</summary>
    public bool Start(Label label)
    {
        isCoolDown = PollaxeDataManager.HasPrenium;
        if (isCoolDown && PollaxeDataManager.PremiumEnd is { } end)
        {
            // One second more, so that premium is over when the count is.
            (remmingTimeToEnd, timer) = (TimeManager.CaculateTime(Device.Now, end) + 1, 0);
            label.Text = TimeManager.ShowTime((long)remmingTimeToEnd);
        }
        return isCoolDown;
    }

    /// <summary>Counts one frame, and tells whether the count is over and has to be started again.</summary>
    public bool RunsOut(Label label)
    {
        if (isCoolDown)
            TimeManager.ShowTimeTextOptimal(ref remmingTimeToEnd, ref timer, label);
        return isCoolDown && remmingTimeToEnd < 0;
    }

    /// <summary>Counts no further until it is started again.</summary>
    public void Stop() => isCoolDown = false;
}
