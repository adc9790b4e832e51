using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Tricks;

/// <summary>Rippling streams, by turns to either side of the target. Its bullet count counts the streams.</summary>
public sealed class TrelmMyWaveBullet : TrelmPattern
{
    const float Wide = 20, Ripple = 5;
    const int BulletsToAWay = 5;

    public readonly LockOn Target = new() { TargetIsPlayerContain = true };
    public int NumBulletPerShot = 50;
    public float DelayOnShot = 0.01f;
    public int NumBulletBeforeTurn = 5;

    /// <summary>The streams, and the bullets, of all its firings so far.</summary>
    public int turn, num;

    float aim;

    protected override string? Complaint => NumBulletPerShot <= 0 ? NoCountOrSpeed : base.Complaint;

    public int getWay() => num / BulletsToAWay % 2 == 1 ? 1 : -1;

    protected override IEnumerator Fire()
    {
        Shooting = true;
        for (var stream = 0; stream < BulletNum; stream++)
        {
            turn++;
            if (stream > 0)
                yield return TrelmUtil.WaitForSeconds(BulletDelay);
            aim = AngleTo(Target.Pick());
            yield return FireBullets();
        }
        Finish();
    }

    protected override int Count => NumBulletPerShot;

    protected override float PauseBefore(int index) => DelayOnShot;

    protected override Flight? FlightOf(int index)
    {
        num++;
        // A ripple of no bullets would divide by 0: the firing would die with the gun still firing, never to fire again.
        var period = Math.Max(1, NumBulletBeforeTurn);
        var offset = Wide - Ripple / period * (index % period) * getWay();
        return At(turn % 2 == 1 ? aim + offset : aim - offset);
    }
}
