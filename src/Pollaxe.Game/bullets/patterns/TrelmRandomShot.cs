using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>A spray of bullets of all speeds.</summary>
public class TrelmRandomShot() : TrelmScatterShot(rangeSize: 360)
{
    const int Quarters = 4;

    public float RandomCenterAngle = 180;

    /// <summary>Each quarter of the range gets as many bullets, if their number is a multiple of four.</summary>
    public bool EvenlyDistribute = true;

    readonly List<int> lots = [];

    protected override void Prepare()
    {
        lots.Clear();
        for (var lot = 0; lot < BulletNum; lot++)
            lots.Add(lot);
    }

    protected override Flight? FlightOf(int index) =>
        new Flight(AnySpeed(), EvenlyDistribute && lots.Count > 0 ? AngleByLot() : AnyAngleAbout(RandomCenterAngle));

    float AngleByLot()
    {
        var drawn = Rand.Range(0, lots.Count);

        // Fewer than four bullets would make the quarter's size 0, and the division would end the firing there.
        var quarter = lots[drawn] / Math.Max(1, BulletNum / Quarters);
        lots.RemoveAt(drawn);
        return RandomCenterAngle - RandomRangeSize / 2 + (quarter + Rand.Value) * RandomRangeSize / Quarters;
    }
}
