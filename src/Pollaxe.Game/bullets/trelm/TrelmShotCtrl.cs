namespace Pollaxe.Bullets.Trelm;

/// <summary>Fires a list of shots: one after the other, with a pause after each, or all at once.</summary>
public sealed class TrelmShotCtrl : Component
{
    public sealed record ShotInfo(TrelmBaseShot? ShotObj, float AfterDelay = 0);

    public enum SoundType { Enemy, Boss }

    public TrelmUtil.AXIS AxisMove;
    public bool StartOnAwake = true;
    public float StartOnAwakeDelay = 1;
    public bool Loop = true;

    /// <summary>Each pass fires every entry once, in an order of its own.</summary>
    public bool AtRandom;

    public List<ShotInfo> ShotList = [];
    public bool PlaySound;
    public SoundType soundType;

    /// <summary>The sequence is running.</summary>
    public bool Shooting { get; private set; }

    public void StartShotRoutine()
    {
        if (HasList() && IsSequence() && !Shooting)
            StartRoutine(FireInTurn());
    }

    /// <summary>Fires no further entry. A firing that has begun goes on.</summary>
    public void StopShotRoutine()
    {
        StopAllRoutines();
        Shooting = false;
    }

    public void ShotAll()
    {
        if (!HasList())
            return;
        foreach (var entry in ShotList)
            entry.ShotObj?.Shot();
    }

    protected override void Started()
    {
        if (StartOnAwake)
            StartRoutine(StartAfterDelay());
    }

    protected override void Deactivated() => Shooting = false;

    IEnumerator StartAfterDelay()
    {
        yield return TrelmUtil.WaitForSeconds(StartOnAwakeDelay);
        StartShotRoutine();
    }

    IEnumerator FireInTurn()
    {
        Shooting = true;
        List<ShotInfo> entries = [.. ShotList];
        for (var index = 0; ;)
        {
            if (AtRandom)
                index = Rand.Range(0, entries.Count);
            var (shot, afterDelay) = entries[index];
            if (shot is not null)
            {
                shot.SetShotCtrl(this);
                shot.PlayAnimation();
                shot.Shot();
            }
            if (afterDelay > 0)
                yield return TrelmUtil.WaitForSeconds(afterDelay);

            if (AtRandom)
            {
                entries.RemoveAt(index);
                if (entries.Count > 0)
                    continue;
                if (!Loop)
                    break;
                entries.AddRange(ShotList);
                // A list emptied while a pass ran would leave the next draw indexing an empty copy: the routine
                // would fail there and leave the sequence marked as shooting for good.
                if (entries.Count == 0)
                    break;
            }
            else if (!Loop && index >= entries.Count - 1)
                break;
            else
                index = (index + 1) % entries.Count;
        }
        Shooting = false;
    }

    bool HasList() => Check(ShotList.Count > 0, "Cannot shot because ShotList is not set.");

    // Without a pause anywhere, a looping list would fire for ever within one frame.
    bool IsSequence() =>
        Check(ShotList.Exists(entry => entry.ShotObj is not null),
            "Cannot shot because all ShotObj of ShotList is not set.")
        & Check(ShotList.Exists(entry => entry.AfterDelay > 0),
            "Cannot shot because all AfterDelay of ShotList is zero.");

    static bool Check(bool holds, string complaint)
    {
        if (!holds)
            FunctionHelper.ShowDebugWarning(complaint);
        return holds;
    }
}
