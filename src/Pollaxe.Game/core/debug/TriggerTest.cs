/*
 * Logs when it starts and when it is switched on or off, and polls the space key in every frame.
 * The punch begins only after the set delay, and vectorPunch is zero until someone sets it.
 */
namespace Pollaxe.Core.Debug;

/// <summary>A bench for trying tweens: the space key punches it. Only the punch's settings are in use.</summary>
public sealed class TriggerTest : Component
{
    public float upLocal = 0.3f, durationUp = 0.3f, durationDown = 0.3f, strengh = 1;
    public float duration = 0.5f, durationAlpha = 0.5f, durationScale = 0.3f;
    public float durationPunch = 0.2f, delay = 1;
    public int vibrato = 10;
    public Vector3 vectorMove = Vector3.One, vectorPunch, remberLocalPosCardShow;
    public SceneObject? Card;

    protected override void Started()
    {
        remberLocalPosCardShow = SceneObject.LocalPosition;
        // The text begins with the separator, so the split yields an empty part before 1 to 4:
        // five lines are logged.
        foreach (var part in "-1-2-3-4".Split('-'))
            FunctionHelper.ShowDebug($"b {part}");
    }

    protected override void Activated() => FunctionHelper.ShowDebug("EE");

    protected override void Deactivated() => FunctionHelper.ShowDebug("DD");

    protected override void Frame()
    {
        if (Key.Space.Pressed)
            SceneObject.Punch(vectorPunch, durationPunch, vibrato).Delay(delay);
    }
}
