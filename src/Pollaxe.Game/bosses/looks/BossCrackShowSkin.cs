namespace Pollaxe.Bosses.Looks;

/// <summary>A crack that changes the boss's skin when it is shown.</summary>
public sealed class BossCrackShowSkin : Component
{
    public required Rig skeletonAnimation;
    public required string skinName;

    protected override void Activated() => skeletonAnimation.Skin = skinName;
}
