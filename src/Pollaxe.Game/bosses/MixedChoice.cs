namespace Pollaxe.Bosses;

/// <summary>Picks at random and in turn alternately, the turns from the last down, so that none is left out.</summary>
public struct MixedChoice
{
    bool isTurnDue;
    int turn;

    public int Next(int count)
    {
        var drawn = Rand.Range(0, count);
        isTurnDue = !isTurnDue;
        if (isTurnDue)
            return drawn;
        return turn = turn > 0 ? turn - 1 : count - 1;
    }
}
