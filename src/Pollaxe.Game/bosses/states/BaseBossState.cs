namespace Pollaxe.Bosses.States;

/// <summary>
/// Something that a boss does. A death or a new phase can end it at any moment, so what it has still to do is begun
/// with <see cref="Run"/> or <see cref="UntilExit"/>, which end with it, or with <see cref="RunOn"/> or
/// <see cref="UntilDeath"/>, which play on to their end unless the boss dies first.
/// </summary>
[CopiedWithHolder]
public abstract class BaseBossState : BaseState
{
    /// <summary>The seconds of a flight from the edge of the view to its middle.</summary>
    const float _moveCenterTime = 3.5f;

    readonly List<Routine> routines = [];
    readonly List<Tween> tweens = [];
    readonly List<Routine> outlasting = [];
    readonly List<Tween> outlastingTweens = [];

    /// <summary>Half the width of the view, measured as the boss takes the state on.</summary>
    protected float haflCamSizeX;

    public BaseBossFSM bossController
    {
        get => field ?? throw new InvalidOperationException("The state has no boss yet.");
        private set;
    }

    /// <summary>The object whose tweens move the boss.</summary>
    protected SceneObject Boss => bossController.SceneObject;

    protected Tracks Tracks => bossController.skeletonAnimation.Tracks;

    public virtual void OnInit(BaseBossFSM boss)
    {
        bossController = boss;
        boss.Died -= EndWithBoss;
        boss.Died += EndWithBoss;
        haflCamSizeX = Camera.Current.HalfHeight * Camera.Current.Aspect;
    }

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

    /// <summary>Starts a routine on the boss that plays on when the state is left, until its end or the boss's death.</summary>
    protected Routine? RunOn(IEnumerator steps)
    {
        outlasting.RemoveAll(routine => !routine.IsRunning);
        var started = bossController.StartRoutine(steps);
        if (started is not null)
            outlasting.Add(started);
        return started;
    }

    /// <summary>Has a tween that plays on when the state is left killed at the boss's death.</summary>
    protected T UntilDeath<T>(T tween) where T : Tween
    {
        outlastingTweens.RemoveAll(running => !running.IsActive);
        outlastingTweens.Add(tween);
        return tween;
    }

    /// <summary>Has a tween killed at the end of this visit.</summary>
    protected T UntilExit<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    // An attack that plays on through the death would dash the boss about, fire its laser or let its hazard loose
    // while it blows up, and after its wave is over.
    protected virtual void EndWithBoss()
    {
        foreach (var routine in outlasting)
            routine.Stop();
        foreach (var tween in outlastingTweens)
            tween.Kill();
        outlasting.Clear();
        outlastingTweens.Clear();
    }

    /// <summary>Ends the boss's movement and flies it sideways to the middle of the view, or close by.</summary>
    protected Tween FlyToCenter(float x = 0)
    {
        Boss.KillTweens();
        return Boss.MoveX(x, MathF.Abs(_moveCenterTime * Boss.Position.X / haflCamSizeX));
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
