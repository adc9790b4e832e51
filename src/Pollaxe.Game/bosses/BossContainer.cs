using Pollaxe.Play.Scenery;

namespace Pollaxe.Bosses;

/// <summary>The parent of a level's bosses.</summary>
public sealed class BossContainer : ContainerInterface
{
    public static BossContainer? Instance { get => field.OrNull(); private set; }

    public void Init() => Instance = this;
}
