namespace Pollaxe.Bosses.States;

/// <summary>
/// Something that a boss does. A death or a new phase can end it at any moment, so what it has still to do is begun
/// with <see cref="Run"/> or <see cref="UntilExit"/>, which end with it.
/// </summary>
public abstract class BaseBossState : BaseState
{
    readonly List<Routine> routines = [];
    readonly List<Tween> tweens = [];

    public BaseBossFSM bossController
    {
        get => field ?? throw new InvalidOperationException("The state has no boss yet.");
        private set;
    }

    /// <summary>The object whose tweens move the boss.</summary>
    protected SceneObject Boss => bossController.SceneObject;

    protected Tracks Tracks => bossController.skeletonAnimation.Tracks;

    public virtual void OnInit(BaseBossFSM boss) => bossController = boss;

    public override void OnExit()
    {
        foreach (var routine in routines)
            routine.Stop();
        foreach (var tween in tweens)
            tween.Kill();
        routines.Clear();
        tweens.Clear();
    }

    /// <summary>Takes a frame off a count-down that is above 0, and tells whether that has ended it.</summary>
    protected static bool RunsOut(ref float seconds) => seconds > 0 && (seconds -= Time.Delta) <= 0;

    /// <summary>Starts a routine on the boss that ends with this visit at the latest.</summary>
    protected void Run(IEnumerator steps)
    {
        if (bossController.StartRoutine(steps) is { } routine)
            routines.Add(routine);
    }

    /// <summary>Has a tween killed at the end of this visit.</summary>
    protected T UntilExit<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Lets the boss idle for so long, or for its usual time at 0, and then choose an attack.</summary>
    protected void ReturnToIdle(float seconds) => bossController.BossMoveIdle(bossController.CallActionAttack, seconds);

    /// <summary>Lets the idle track show through a higher one again.</summary>
    protected void Release(int track, float mix)
    {
        if (track != BaseBossFSM.idleAnimLayer)
            Tracks.SetEmpty(track, mix);
    }
}
