namespace Pollaxe.Rewards.Sales;

/// <summary>Words a count-down as "HH:mm:ss", anew only when its second has changed.</summary>
[CopiedWithHolder]
sealed class ClockText
{
    long seconds = -1;
    string text = "";

    public string Of(TimeSpan left)
    {
        if (seconds != (seconds = (long)left.TotalSeconds))
            text = left.ToString(@"hh\:mm\:ss");
        return text;
    }
}
