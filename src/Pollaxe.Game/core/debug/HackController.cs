using Pollaxe.Enemies;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Core.Debug;

/// <summary>The developers' cheats for a level, which stands still while this is active.</summary>
public sealed class HackController : Component
{
    /// <summary>The time scale from before it was opened.</summary>
    public float cache;

    public AudioClip? muzic;

    public void WinLevel()
    {
        EnemiesContain.Instance!.DespawnAll();
        foreach (var wave in Scenes.FindAll<WaveSpawnManager>()[0].SceneObject.Children)
            wave.Destroy();
    }

    public void ClearData() => Prefs.Clear();

    public void ChangeBackMusic() { }

    protected override void Activated() => (cache, Time.Scale) = (Time.Scale, 0);

    protected override void Deactivated() => Time.Scale = cache;
}
