namespace Pollaxe.Core.Debug;

/// <summary>
/// A bench for trying tints on a rig's part "body", whose colour it keeps at <see cref="inputColor"/>. The second rig
/// also blinks red as a whole.
/// </summary>
public sealed class SkeletonTintTester : Component
{
    const float BlinkLeg = 0.2f;

    public Rig? skeAnim, skeAnimtor, ske;
    public Color inputColor;
    public RigPart? data;

    protected override void Started()
    {
        data = (skeAnimtor ?? skeAnim)?.Data?.Find("body");
        ske = skeAnimtor;
        ske?.Tint(Color.Hex(0xFF0000), BlinkLeg).Endless(Loop.Yoyo);
    }

    protected override void Frame()
    {
        if (data is null)
            return;
        // Our rigs draw their parts' colours as they stand, so a clear alpha would hide the part rather than tint it.
        data.Color = inputColor.WithAlpha(data.Color.A);
        FunctionHelper.ShowDebug(data.Name);
    }
}
