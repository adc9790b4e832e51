namespace Pollaxe.Bosses.Looks;

/// <summary>Pulses a rig between white and a colour, for as long as it is told to.</summary>
public sealed class SkeletonTween : Component
{
    const float PulseTime = 0.2f;

    public Color myColor = Color.Red;
    public required Rig skeAnimtor;

    Tween? t;

    public void Play() => t?.Play();

    public void Restart() => t?.Restart();

    public void Pause()
    {
        t?.Pause();
        skeAnimtor.Color = Color.White;
    }

    protected override void Started()
    {
        skeAnimtor.Color = Color.White;
        t = skeAnimtor.Tint(myColor, PulseTime).Endless(Loop.Yoyo);
        Pause();
    }
}
