namespace Pollaxe.Bullets.Special;

/// <summary>A wall of blocks, which is whole again at the start of each life.</summary>
public sealed class TetrisController : BaseBulletCustom
{
    public required SceneObject?[] child;

    protected override void Activated()
    {
        base.Activated();
        foreach (var block in child)
            block.OrNull()?.Active = true;
    }
}
