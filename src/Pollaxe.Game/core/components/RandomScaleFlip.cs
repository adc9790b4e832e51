namespace Pollaxe.Core.Components;

/// <summary>Takes a random size each time it is shown, and with the size perhaps a flip.</summary>
public sealed class RandomScaleFlip : Component
{
    public bool randomScale;
    public Vector2 randomScaleRange;
    public bool randomFlipX;

    protected override void Activated()
    {
        var facing = !randomFlipX || Rand.Cosmetic.Value > 0.5f ? 1 : -1;
        SceneObject.LocalScale = randomScale
            ? new Vector3(facing, 1, 0) * Rand.Cosmetic.Range(randomScaleRange.X, randomScaleRange.Y)
            : SceneObject.LocalScale.WithZ(0);
    }
}
