/*
 * Counts down from each activation in Frame, then has Throw gather every child at the centre and
 * tween it outwards, spinning and optionally fading.
 */
namespace Pollaxe.Play.Effects;

/// <summary>Half a second after activation, lets its children drift apart as wreckage. Each has a sprite.</summary>
public sealed class ExplosionFake : Component
{
    const float Fuse = 0.5f;

    public Ease EaseType = Ease.OutQuad;

    /// <summary>The pieces begin to fade after <see cref="autoKillTime"/>.</summary>
    public bool autoKill;

    public float autoKillTime = 5;

    float tempCount;

    protected override void Activated() => tempCount = Fuse;

    protected override void Frame()
    {
        if (!Tobrin.RunsOut(ref tempCount))
            return;
        foreach (var piece in SceneObject.Children)
            Throw(piece);
    }

    void Throw(SceneObject piece)
    {
        var (renderer, chance) = (piece.Require<SpriteRenderer>(), Rand.Cosmetic);
        // Moves and spins last up to 20 seconds, so those of an earlier activation may still be
        // running.
        piece.KillTweens();
        piece.Position = SceneObject.Position;
        renderer.KillTweens();
        renderer.Color = Color.White;

        piece.Move(SceneObject.Position + InUnitSphere(chance), chance.Range(10, 15)).Ease(EaseType);
        piece.Rotate(chance.Range(-360, 360), chance.Range(10, 20)).Ease(EaseType);
        // With the default delay, a piece has faded 6 to 10 seconds after the throw.
        if (autoKill)
            renderer.Fade(0, chance.Range(1f, 5f)).Delay(autoKillTime);
    }

    static Vector3 InUnitSphere(RandomSource chance)
    {
        // Redraws points outside the ball, for an even spread: (0.9, 0.9, 0.9) has squared length
        // 2.43 and is refused.
        Vector3 point;
        do
            point = new(chance.Range(-1f, 1f), chance.Range(-1f, 1f), chance.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }
}
