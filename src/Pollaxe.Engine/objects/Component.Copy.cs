namespace Pollaxe.Engine;

public abstract partial class Component
{
    bool hasBeenInScene;

    /// <summary>Whether it has come into the scene, after which the handlers that it is given are play's.</summary>
    internal bool HasBeenInScene => hasBeenInScene;

    // What its callback fields held as it first came into the scene; null when all were empty.
    Delegate?[]? boundHandlers;

    /// <summary>
    /// A copy of this component for another object, with every value of this one and none of the engine's books:
    /// it is not yet created, started or in any roster, runs no routine and has seen nothing. The copy's fields still
    /// hold what this one's do until <see cref="TreeCopy"/> puts the copied tree's own in their place.
    /// </summary>
    internal Component CloneFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.SceneObject = owner;
        copy.routines = null;
        copy.indexSeat = null;
        copy.seats = null;
        copy.created = copy.stillborn = copy.started = copy.toldActive = copy.seen = false;
        (copy.hasBeenInScene, copy.boundHandlers) = (false, null);
        // Its callbacks are those of its template's that are still in place: what was added once it was in the scene
        // belongs to that run, and the copy's own hooks add it again.
        if (hasBeenInScene)
            for (var i = 0; i < Kind.HandlerFields.Length; i++)
            {
                var field = Kind.HandlerFields[i];
                field.SetValue(copy, Handlers.StillInPlace(boundHandlers?[i], (Delegate?)field.GetValue(this)));
            }
        return copy;
    }

    /// <summary>
    /// Notes, as it first comes into the scene, which of its callbacks are its template's, and tells its lists of
    /// them: what they hold by then is the template's, what comes later is play's (<see cref="Handlers"/>).
    /// </summary>
    internal void EnteringScene()
    {
        if (hasBeenInScene)
            return;
        hasBeenInScene = true;
        boundHandlers = Kind.NoteHandlers(this);
    }

    /// <summary>
    /// For the engine's own components, on a copy once the whole copied tree holds its values: what
    /// <see cref="Attached"/> did on the original beyond setting values, which the copy has already.
    /// </summary>
    internal virtual void AttachedAsCopy() { }
}
