namespace Pollaxe.Bullets.Projectiles;

/// <summary>Shows the other of two looks at each activation, the white one first.</summary>
public sealed class BatGhostBullet : Component
{
    public required SceneObject white, black;
    public bool switches;

    protected override void Activated()
    {
        switches = !switches;
        (white.Active, black.Active) = (switches, !switches);
    }
}
