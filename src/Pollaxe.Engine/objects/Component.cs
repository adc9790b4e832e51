namespace Pollaxe.Engine;

/// <summary>
/// A behaviour attached to a <see cref="Engine.SceneObject"/>, which the engine drives through hooks.
/// </summary>
public abstract partial class Component : Entity
{
    List<Routine>? routines;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>
    /// Off, it gets no per-frame and fixed hooks; a renderer is not drawn and a collider touches nothing.
    /// </summary>
    public bool Enabled { get; set; } = true;

    public sealed override SceneObject Owner => SceneObject;

    internal ComponentKind Kind { get; }

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest frame by frame until the object is deactivated.
    /// A step yields a <see cref="Wait"/>, more steps to run in its place, or null for one frame.
    /// </summary>
    /// <returns>Null when the object is inactive, and then nothing runs.</returns>
    public Routine? StartRoutine(IEnumerator steps) =>
        SceneObject.ActiveInScene && !IsGone ? Routine.Start(steps, routines ??= []) : null;

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void RemoveFromObject() => Destruction.Schedule(this, 0);

    public override string ToString() => $"{GetType().Name} of {SceneObject}";

    /// <summary>Once, at the first activation, when the whole tree has been built.</summary>
    protected virtual void Created() { }

    /// <summary>Each time the object becomes active in the scene, inside the call that causes it.</summary>
    protected virtual void Activated() { }

    /// <summary>Once, at the start of the first frame that finds the object active.</summary>
    protected virtual void Started() { }

    /// <summary>For each 0.02 s of game time.</summary>
    protected virtual void FixedStep() { }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void Frame() { }

    /// <summary>Every frame, after routines, tweens and rigs have moved things.</summary>
    protected virtual void LateFrame() { }

    /// <summary>
    /// When the object's own renderers have left the view, having been in it since the last activation.
    /// </summary>
    protected virtual void BecameInvisible() { }

    /// <summary>Each time the object stops being active in the scene, its destruction included.</summary>
    protected virtual void Deactivated() { }

    /// <summary>Once, if it was ever created. Whatever is destroyed along with it is still present.</summary>
    protected virtual void Destroyed() { }

    /// <summary>When the window loses (true) or regains (false) the focus.</summary>
    protected virtual void ApplicationPaused(bool paused) { }

    /// <summary>On objects kept across scenes, when the scene at this position in the build has been set up.</summary>
    protected virtual void SceneLoaded(int position) { }

    /// <summary>For the engine's own components, as soon as they have an object, in the scene or not.</summary>
    internal virtual void Attached() { }

    /// <summary>Where the engine's own components enter their systems: before any hook of an activation.</summary>
    private protected virtual void Enlist() { }

    /// <summary>Undoes <see cref="Enlist"/>, before any hook of a deactivation.</summary>
    private protected virtual void Delist() { }
}
