namespace Pollaxe.Engine.Rigs;

/// <summary>Keeps its object on a part of a rig, wherever in the tree either is: a gun on a claw.</summary>
public sealed class PartFollower(Rig rig, string part) : PartWatcher(rig, part)
{
    /// <summary>Whether its up direction turns with the part's.</summary>
    public bool Turns { get; init; } = true;

    /// <summary>Moves onto the part now, without waiting for the end of the frame.</summary>
    public void Follow()
    {
        if (Part is null)
            return;
        var placement = Rig.PlacementOf(Part);
        SceneObject.Position = placement.Translation.WithZ(SceneObject.Position.Z);
        if (Turns)
            SceneObject.Angle = new Vector2(placement.M22, -placement.M21).Angle;
    }

    protected override void LateFrame() => Follow();
}
