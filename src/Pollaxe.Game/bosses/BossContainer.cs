using Pollaxe.Play.Scenery;

namespace Pollaxe.Bosses;

/// <summary>The parent of a level's bosses, and the holder of their warning.</summary>
public sealed class BossContainer : ContainerInterface
{
    public required WarningPanel WarningObject;

    /// <summary>The parent of the waves that a boss lets loose.</summary>
    public required SceneObject BossWaves;

    public static BossContainer? Instance { get => field.OrNull(); private set; }

    public void Init()
    {
        Instance = this;
        WarningObject.HideWarning();
    }
}
