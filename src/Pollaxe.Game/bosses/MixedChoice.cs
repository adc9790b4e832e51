namespace Pollaxe.Bosses;

/// <summary>Picks at random and in turn alternately, the turns from the last down, so that none is left out.</summary>
public static class MixedChoice
{
    /// <param name="count">The number to choose from.</param>
    /// <param name="calls">The choices since the last that came in turn; the chooser keeps it.</param>
    /// <param name="turn">The choice that came in turn last; the chooser keeps it.</param>
    public static int Next(int count, ref int calls, ref int turn)
    {
        var drawn = Rand.Range(0, count);
        if (++calls < 2)
            return drawn;
        calls = 0;
        return turn = turn > 0 ? turn - 1 : count - 1;
    }
}
