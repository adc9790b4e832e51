namespace Pollaxe.Rewards.Gifts;

/// <summary>How a gift box rattles before it opens.</summary>
public sealed record BoxShake(float duration, float strenght, int vibrato, float randomness)
{
    public Tween Of(SceneObject box) => box.Shake(strenght, duration, vibrato, randomness).Unscaled();
}
