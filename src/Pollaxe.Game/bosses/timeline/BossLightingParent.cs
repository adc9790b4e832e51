namespace Pollaxe.Bosses.Timeline;

/// <summary>Holds a boss's beams, so that the end of one can stop them all.</summary>
public sealed class BossLightingParent : Component
{
    public BossLighting[] bossLights = [];

    public void EndAllShot(BossLighting? except)
    {
        FunctionHelper.ShowDebug("<color=red>Boss light Parent Kill</color>");
        foreach (var beam in bossLights)
            if (beam != except)
                beam.Kill();
        FunctionHelper.ShowDebug("END KILL ALL SHOT");
    }

    protected override void Created()
    {
        foreach (var beam in bossLights)
            beam.BossLightParent = this;
    }
}
