namespace Pollaxe.Bosses.States;

/// <summary>A state of an <see cref="FSMManager"/>. It keeps its fields from one visit to the next.</summary>
[CopiedWithHolder]
public abstract class BaseState
{
    public virtual void OnEnter() { }

    public virtual void OnUpdate() { }

    public virtual void OnExit() { }

    /// <summary>A clip of the boss's rig has passed a named event.</summary>
    public virtual void HandleSkeletonEvent(TrackEntry entry, string name) { }

    /// <summary>A clip of the boss's rig has reached its end; a looped one does so on every pass.</summary>
    public virtual void OnAnimationComplete(TrackEntry entry) { }
}
