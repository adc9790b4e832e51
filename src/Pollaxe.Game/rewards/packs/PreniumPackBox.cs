/*
 * Swaps the buy button for a countdown while premium runs, and leaves the box to its base state
 * otherwise. Frame calls InitState again when the count is over.
 */
namespace Pollaxe.Rewards.Packs;

/// <summary>Sells premium or, while that runs, shows the time it has left.</summary>
public sealed class PreniumPackBox : BasePackView<PreniumPackBox>
{
    public required Label remmingTime_Txt;

    readonly PremiumCountdown countdown = new();

    public static PreniumPackBox Setup() => Open("PreniumPackBox");

    public override void InitState()
    {
        if (!isInited)
            return;
        var isRunning = countdown.Start(remmingTime_Txt);
        (remmingTime_Txt.SceneObject.Active, buyBtn.SceneObject.Active) = (isRunning, !isRunning);
        if (!isRunning)
            base.InitState();
    }

    protected override void Frame()
    {
        if (!countdown.RunsOut(remmingTime_Txt))
            return;
        InitState();
        // InitState may have armed the count again, so it is stopped after that call, not before.
        countdown.Stop();
    }
}
