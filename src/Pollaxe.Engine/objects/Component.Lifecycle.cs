namespace Pollaxe.Engine;

// An activation or deactivation has two passes over the tree. The first (Join, Leave) only keeps the books, so that
// every hook of the second (DeliverActivity) finds the whole tree in its new state.
public abstract partial class Component
{
    static readonly Roster<Component> awaitingStart = new();
    static readonly Roster<Component> fixedStepping = new();
    static readonly Roster<Component> framing = new();
    static readonly Roster<Component> lateFraming = new();

    // Its place among the active of its kind, which every component has.
    Roster<Component>.Seat? indexSeat;

    // Apart from the component, so that what its hooks read every frame stays together in fewer cache lines. Only a
    // component with such hooks has them.
    Seats? seats;
    bool created;
    bool stillborn;
    bool started;
    bool toldActive;
    bool seen;

    /// <summary>Whether its last activity hook was <see cref="Activated"/>: only then may it be sent others.</summary>
    internal bool IsAwake => toldActive;

    internal void Join()
    {
        Seat(ref indexSeat).Join(Kind.Active);
        if (started)
            JoinFrame();
        else if (Kind.Overrides(Hooks.Started | Hooks.FixedStep | Hooks.Frame | Hooks.LateFrame))
            Seat(ref Places.Start).Join(awaitingStart);
        else
            // Nothing would come of its start, so it waits in no queue, as a bullet's picture, core and body do.
            started = true;
        seen = false;
        Enlist();
        if (WatchesView)
            SceneObject.RefreshViewWatch();
    }

    internal void Leave()
    {
        indexSeat?.Leave();
        if (seats is { } taken)
        {
            taken.Start?.Leave();
            taken.Fixed?.Leave();
            taken.Frame?.Leave();
            taken.Late?.Leave();
        }
        StopAllRoutines();
        Delist();
        if (WatchesView)
            SceneObject.RefreshViewWatch();
    }

    /// <summary>Whether it is to hear that its object has left the view.</summary>
    internal bool WatchesView => Kind.Overrides(Hooks.BecameInvisible);

    /// <summary>Tells the component of its state, unless it knows: an earlier hook may have changed it again.</summary>
    internal void DeliverActivity()
    {
        if (!created && IsJoined && !SceneObject.IsDoomed)
        {
            created = true;
            Faults.Guard(static c => c.Created(), this);
            stillborn = SceneObject.IsDoomed;
        }
        if (!created || stillborn || toldActive == IsJoined)
            return;
        toldActive = IsJoined;
        if (toldActive)
            Faults.Guard(static c => c.Activated(), this);
        else
            Faults.Guard(static c => c.Deactivated(), this);
    }

    internal void DeliverDestroyed()
    {
        if (!created || stillborn)
            return;
        stillborn = true;
        Faults.Guard(static c => c.Destroyed(), this);
    }

    internal void MarkGone() => IsGone = true;

    internal static void RunStarted()
    {
        // What a Started hook makes or activates is started in this same pass.
        while (awaitingStart.Count > 0)
            foreach (var component in awaitingStart)
                component.Start();
    }

    internal static void RunFixedStep() => RunEnabled(fixedStepping, static c => c.FixedStep());

    // Written out, because it runs for every bullet and a delegate would cost as much as many a hook.
    internal static void RunFrame()
    {
        foreach (var component in framing)
        {
            try
            {
                if (component.Enabled)
                    component.Frame();
            }
            catch (Exception failure)
            {
                Faults.Record(failure);
            }
        }
    }

    internal static void RunLateFrame() => RunEnabled(lateFraming, static c => c.LateFrame());

    /// <summary>Its object's renderers have come into the view, or have all left it.</summary>
    internal void SeenChanged(bool shown)
    {
        if (shown || !seen)
        {
            seen = shown;
            return;
        }
        seen = false;
        if (toldActive)
            Faults.Guard(static c => c.BecameInvisible(), this);
    }

    internal static void RunApplicationPaused(bool paused)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (component.toldActive)
                Faults.Guard(component.ApplicationPaused, paused);
    }

    internal void DeliverSceneLoaded(int position)
    {
        if (toldActive)
            Faults.Guard(SceneLoaded, position);
    }

    internal bool IsJoined => indexSeat is { IsTaken: true };

    Seats Places => seats ??= new();

    Roster<Component>.Seat Seat(ref Roster<Component>.Seat? seat) => seat ??= new(this);

    void Start()
    {
        seats?.Start?.Leave();
        if (!toldActive)
            return;
        started = true;
        // It never waits for a start again.
        seats!.Start = null;
        JoinFrame();
        Faults.Guard(static c => c.Started(), this);
    }

    void JoinFrame()
    {
        if (Kind.Overrides(Hooks.FixedStep))
            Seat(ref Places.Fixed).Join(fixedStepping);
        if (Kind.Overrides(Hooks.Frame))
            Seat(ref Places.Frame).Join(framing);
        if (Kind.Overrides(Hooks.LateFrame))
            Seat(ref Places.Late).Join(lateFraming);
    }

    static void RunEnabled(Roster<Component> roster, Action<Component> hook)
    {
        foreach (var component in roster)
            if (component.Enabled)
                Faults.Guard(hook, component);
    }

    /// <summary>Its places in the per-frame rosters and the start queue, each made when it first joins one.</summary>
    sealed class Seats
    {
        public Roster<Component>.Seat? Start, Fixed, Frame, Late;
    }
}
