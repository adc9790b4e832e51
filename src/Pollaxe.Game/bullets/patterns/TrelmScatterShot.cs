/*
 * Holds the random ranges and the draws that derived patterns build their flights from, each call
 * drawing afresh.
 */
namespace Pollaxe.Bullets.Patterns;

/// <summary>A pattern whose angles, speeds and pauses are drawn at random.</summary>
public abstract class TrelmScatterShot(float rangeSize) : Trelm.TrelmPattern
{
    public float RandomRangeSize = rangeSize;
    public float RandomSpeedMin = 1, RandomSpeedMax = 3;
    public float RandomDelayMin = 0.01f, RandomDelayMax = 0.1f;

    protected override string? Complaint => BulletNum < 1 || RandomSpeedMin <= 0 || RandomSpeedMax <= 0
        ? "Cannot shot because BulletNum or RandomSpeedMin or RandomSpeedMax is not set."
        : null;

    /// <summary>
    /// A negative minimum, or a maximum of 0 or less, turns the pauses off.
    /// </summary>
    protected override float PauseBefore(int index) =>
        RandomDelayMin >= 0 && RandomDelayMax > 0 ? Rand.Range(RandomDelayMin, RandomDelayMax) : 0;

    protected float AnySpeed() => Rand.Range(RandomSpeedMin, RandomSpeedMax);

    /// <summary>
    /// The size is the full width, so 30 strays at most 15 degrees to either side.
    /// </summary>
    protected float AnyAngleAbout(float centre) => centre + Rand.Range(-RandomRangeSize / 2, RandomRangeSize / 2);
}
