using Pollaxe.Play;

namespace Pollaxe.Enemies.Waves;

/// <summary>A main wave: plays its parts one straight after the other, and then counts as done.</summary>
public sealed class WaveCount : Component
{
    /// <summary>The parts still to come. Left empty, it is filled with the children.</summary>
    public List<SceneObject> waves = [];

    public SceneObject? currentWave;

    /// <param name="manager">The level's waves, which need nothing of it.</param>
    public void UpdateData(WaveSpawnManager manager, bool suffleWave, bool removeEvent)
    {
        if (waves.Count == 0)
        {
            waves.AddRange(SceneObject.Children.Where(wave => !removeEvent || WaveEvent.SuitsEndless(wave)));
            if (suffleWave)
                waves.Shuffle();
        }
        foreach (var wave in SceneObject.Children)
            wave.Active = false;
    }

    protected override void Frame()
    {
        if (currentWave.Exists())
            return;
        if (waves.Count == 0)
        {
            GameplayController.Instance.numWaveDone++;
            SceneObject.Destroy();
            return;
        }
        currentWave = waves[0];
        waves.RemoveAt(0);
        currentWave.Active = true;
    }
}
