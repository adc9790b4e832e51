namespace Pollaxe.Enemies;

/// <summary>The class of the one pooled enemy that every group spawns.</summary>
public sealed class NormalEnemy : BaseEnemy
{
    public Animator? enemyAnim;
}
