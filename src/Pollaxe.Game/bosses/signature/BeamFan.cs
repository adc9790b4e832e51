using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Signature;

/// <summary>Fires a row of beams with random holes in it. The last beam is a hole only when all are.</summary>
[CopiedWithHolder]
sealed class BeamFan(List<BeamCustomShoot> beams, List<BeamCustomShoot>? twins = null)
{
    readonly List<int> listIndexLaze = [];

    public void Shoot(int holes)
    {
        listIndexLaze.Clear();
        listIndexLaze.AddRange(Enumerable.Range(0, beams.Count));
        for (var hole = 0; hole < Math.Min(holes, beams.Count); hole++)
            listIndexLaze.RemoveAt(Rand.Range(0, listIndexLaze.Count - 1));
        foreach (var index in listIndexLaze)
        {
            beams[index].Shoot();
            twins?.ElementAtOrDefault(index)?.Shoot();
        }
    }

    public void Stop()
    {
        foreach (var beam in beams.Concat(twins ?? []))
            beam.StopShoot();
    }
}
