namespace Pollaxe.Core.Debug;

/// <summary>A bench for trying tints on a rig's part "body". The second rig also blinks red as a whole.</summary>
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
        data.Color = inputColor.WithAlpha(0);
        FunctionHelper.ShowDebug(data.Name);
    }
}
