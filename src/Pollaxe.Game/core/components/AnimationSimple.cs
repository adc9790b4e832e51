namespace Pollaxe.Core.Components;

/// <summary>Shows its pictures in turn, for ever, beginning with the second.</summary>
public sealed class AnimationSimple : Component
{
    public required Sprite[] sprites;

    /// <summary>The object's own renderer, unless another is given.</summary>
    public SpriteRenderer? sr2Anim;

    /// <summary>Seconds a picture.</summary>
    public float aniSpeed = 1;

    public int aniIndex;

    float aniSpeed_count = Tobrin.StopValue;

    protected override void Started()
    {
        if ((sr2Anim ??= SceneObject.Get<SpriteRenderer>()) is null)
            RemoveFromObject();
        else
            aniSpeed_count = aniSpeed;
    }

    protected override void Frame()
    {
        if (!Tobrin.RunsOut(ref aniSpeed_count))
            return;
        if (++aniIndex >= sprites.Length || aniIndex < 0)
            aniIndex = 0;
        aniSpeed_count = aniSpeed;
        sr2Anim?.Sprite = sprites[aniIndex];
    }
}
