namespace Pollaxe.Bosses.Phases;

/// <summary>A phase that begins without a show. A boss's first must be one, or it would cut the entrance.</summary>
public class SimpleBossPhase : BaseBossPhase
{
    const float SeedsPerSecond = 1_000_000;

    int actionCount, nextFixedIndex;

    public override int GetActionIndexFromState()
    {
        if (arrIndexActionState.Length == 0)
            return 0;
        Rand.Seed((int)Rand.Range(0, Time.Delta * SeedsPerSecond));
        var pick = MixedChoice.Next(arrIndexActionState.Length, ref actionCount, ref nextFixedIndex);
        return arrIndexActionState[pick];
    }
}
