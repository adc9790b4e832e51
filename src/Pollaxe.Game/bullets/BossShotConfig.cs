namespace Pollaxe.Bullets;

/// <summary>The timing of a boss's volleys, and what it imposes on the main shot.</summary>
public sealed record BossShotConfig
{
    public float timeBetweenShot;
    public float StartOnAwakeDelay = 1;
    public bool overrideSpeed;
    public float shotSpeed;
    public bool overrideBulletNum;
    public int bulletNum;
    public bool overrideBulletDelay;
    public float bulletDelay;
}
