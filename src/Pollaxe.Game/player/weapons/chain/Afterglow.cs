/*
 * Trace lays the line and restarts its age, after which Frame fades it and hands the object back
 * to the pool.
 */
using Pollaxe.Player.Weapons.Lasers;

namespace Pollaxe.Player.Weapons.Chain;

/// <summary>The pooled trace of a bolt, which crackles where the bolt ran and fades.</summary>
public sealed class Afterglow : Component
{
    const float LifeTime = 0.25f, RepeatsPerUnit = 0.5f;

    float age;

    LineRenderer Line => field ??= SceneObject.StraightLine();

    public void Trace(Vector3 from, Vector3 to)
    {
        // Colour and age must be reset, as a reused object comes back faded. A bolt 6 units long
        // gets 3 repeats.
        Line.Span(from, to);
        (Line.Tiling, Line.Color, age) = (Vector3.Distance(from, to) * RepeatsPerUnit, Color.White, 0);
    }

    protected override void FixedStep() => Line.Offset = Rand.Cosmetic.Value;

    protected override void Frame()
    {
        age += Time.Delta;
        // Fades slowly at first: halfway through, alpha is still 0.75.
        Line.Color = Color.White.WithAlpha(1 - Ease.InQuad.At(age / LifeTime));
        if (age >= LifeTime)
            SimplePool.Despawn(SceneObject);
    }
}
