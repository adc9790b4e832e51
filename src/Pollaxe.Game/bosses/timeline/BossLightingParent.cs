namespace Pollaxe.Bosses.Timeline;

/// <summary>Holds a boss's beams, so that the end of one can stop them all.</summary>
public sealed class BossLightingParent : Component
{
    public BossLighting[] bossLights = [];

    public void EndAllShot(BossLighting? except)
    {
        foreach (var beam in bossLights)
            if (beam != except)
                beam.Kill();
    }

    protected override void Created()
    {
        foreach (var beam in bossLights)
            beam.BossLightParent = this;
    }
}
