namespace Pollaxe.Engine.Rigs;

/// <summary>Slides a pupil towards a target, and back to the middle of its eye when there is none.</summary>
/// <param name="reach">How far the pupil may leave its place, in the rig's units.</param>
public sealed class EyeLook(Rig rig, string pupil, float reach) : PartWatcher(rig, pupil)
{
    const float SecondsToFullReach = 0.15f;

    Vector2 gaze;

    public SceneObject? Target { get => field.OrNull(); set; }

    protected override void Frame()
    {
        if (Part is null)
            return;
        var toTarget = Target is null ? default : Rig.SceneObject.ToLocal(Target.Position).XY - Part.Position;
        gaze = Maths.MoveTowards(gaze, toTarget.Normalized, Time.Delta / SecondsToFullReach);
        Rig.Nudge(Part, gaze * reach);
    }
}
