namespace Pollaxe.Engine.Tweens;

/// <summary>Swings a value through a few offsets and back to where it was. The ease applies to each swing.</summary>
sealed class Wobble(object target, Func<Vector3> read, Action<Vector3> write, Vector3[] offsets, float seconds)
    : Tween(target, seconds)
{
    Vector3 rest;

    /// <summary>
    /// To and fro along one line, ever less far; <paramref name="elasticity"/> scales the swings back.
    /// </summary>
    public static Vector3[] Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Swings(seconds, vibrato, (swing, left) => punch * left * (swing % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1)));

    /// <summary>From side to side, each swing turned from the opposite of the last by up to the randomness.</summary>
    public static Vector3[] Shake(Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var degrees = Rand.Cosmetic.Range(0f, 360f);
        return Swings(seconds, vibrato, (_, left) =>
        {
            degrees += 180 + Rand.Cosmetic.Range(-randomness, randomness);
            return strength * Vector2.FromAngle(degrees).XYZ * (fadeOut ? left : 1);
        });
    }

    private protected override void Prepare() => rest = read();

    private protected override void Apply(float time)
    {
        var swings = time * (offsets.Length - 1);
        var swing = Math.Min((int)swings, offsets.Length - 2);
        write(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Eased(swings - swing)));
    }

    /// <summary>
    /// The turning points, from rest to rest; each is told its number and the share of the time left.
    /// </summary>
    static Vector3[] Swings(float seconds, int perSecond, Func<int, float, Vector3> turningPoint)
    {
        var count = Math.Max(2, (int)(perSecond * seconds));
        var offsets = new Vector3[count + 1];
        for (var swing = 0; swing < count - 1; swing++)
            offsets[swing + 1] = turningPoint(swing, 1 - (float)swing / count);
        return offsets;
    }
}
