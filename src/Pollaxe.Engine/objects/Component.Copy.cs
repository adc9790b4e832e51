namespace Pollaxe.Engine;

public abstract partial class Component
{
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
        return copy;
    }

    /// <summary>
    /// For the engine's own components, on a copy once the whole copied tree holds its values: what
    /// <see cref="Attached"/> did on the original beyond setting values, which the copy has already.
    /// </summary>
    internal virtual void AttachedAsCopy() { }
}
