namespace Pollaxe.Engine.Rigs;

/// <summary>A component tied to one part of a rig by name, also across a change of the rig's data.</summary>
public abstract class PartWatcher(Rig rig, string partName) : Component
{
    RigData? searched;
    RigPart? found;

    public Rig Rig { get; } = rig;

    /// <summary>The part, or null while the rig is gone or has no data.</summary>
    private protected RigPart? Part
    {
        get
        {
            var data = Rig.OrNull()?.Data;
            if (data != searched)
                (searched, found) = (data, data?[partName]);
            return found;
        }
    }
}
