namespace Pollaxe.Rewards;

/// <summary>The draw behind every wheel and chest.</summary>
public static class WeightedDraw
{
    /// <summary>The position of the winner. Whatever share of the total no entry holds goes to the first.</summary>
    public static int Index(IEnumerable<float> weights, float total)
    {
        var roll = Rand.Range(0, total);
        var reached = 0f;
        foreach (var (index, weight) in weights.Index())
            if (roll < (reached += weight))
                return index;
        return 0;
    }
}
