namespace Pollaxe.Engine.Tweens;

/// <summary>
/// Plays all tweens, in order of creation, so that of two on one value the younger has the last word.
/// </summary>
static class TweenRunner
{
    static readonly List<Tween> tweens = [];
    static long lastSerial;
    static bool isOutOfOrder;

    public static int Count => tweens.Count;

    /// <summary>Takes in a new tween, or one that is replayed after it had completed.</summary>
    public static void Add(Tween tween)
    {
        if (tween.IsListed)
            return;
        if (tween.Serial == 0)
            tween.Serial = ++lastSerial;
        else
            isOutOfOrder = true;
        tween.IsListed = true;
        tweens.Add(tween);
    }

    public static void Step()
    {
        if (isOutOfOrder)
            tweens.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        isOutOfOrder = false;

        // Those that the callbacks start wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            Advance(tweens[i]);
        tweens.RemoveAll(static tween => !(tween.IsListed = Runs(tween)));
    }

    /// <summary>Ends the tweens that belong to nothing which has outlived the scene.</summary>
    public static void EndScene()
    {
        foreach (var tween in tweens)
        {
            if (Runs(tween) && !tween.HasLivingTarget)
                tween.Kill();
        }
    }

    /// <summary>Does something to each active tween of a target, but not to those that doing it starts.</summary>
    public static void ForEachOf(object target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target && Runs(tweens[i]))
                action(tweens[i]);
        }
    }

    public static bool IsPlayingOn(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && Runs(tween) && !tween.IsPaused)
                return true;
        }
        return false;
    }

    static bool Runs(Tween tween) => tween.IsActive && tween.Parent is null;

    static void Advance(Tween tween)
    {
        if (!Runs(tween))
            return;
        if (tween.HasLostTarget)
        {
            tween.Kill();
            return;
        }

        var seconds = tween.unscaled ? Time.RealDelta : Time.Delta;
        if (tween.IsPaused || seconds <= 0)
            return;
        try
        {
            tween.Advance(seconds * MathF.Max(0, tween.TimeScale));
        }
        catch (Exception exception)
        {
            // Callbacks guard themselves, so this is the value's reader or writer, which would fail in every frame.
            tween.Kill();
            Faults.Record(exception);
        }
    }
}
