namespace Pollaxe.Menus.Home;

// The developers' way to the late levels: so many taps on each of three unseen targets, in turn.
public sealed partial class HomeScene
{
    const int UnlockedLevel = 100;

    /// <summary>The taps that each target needs. One too many spoils the attempt for this visit.</summary>
    public required (int First, int Second, int Third) cheatTaps;

    int firstCheat, secondCheat, thirdCheat;

    /// <param name="st">"first", "second" or "third".</param>
    public void OnClickCheat(string st)
    {
        if (st == "first")
            firstCheat++;
        else if (st == "second" && firstCheat == cheatTaps.First)
            secondCheat++;
        else if (st == "third" && secondCheat == cheatTaps.Second && ++thirdCheat == cheatTaps.Third)
            Unlock();
    }

    static void Unlock()
    {
        PollaxeDataManager.SetLevelUnlocked(UnlockedLevel, 0);
        Context.Confirm.AddMessageYes("You are Admin!", "");
    }
}
