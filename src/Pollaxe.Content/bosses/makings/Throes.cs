using Pollaxe.Bosses.Timeline;

namespace Pollaxe.Content.Bosses.Makings;

/// <summary>Sets off blasts on a path boss, one after the other, once it is beaten.</summary>
public sealed class Throes(BossController boss, ParticleEmitter[] blasts) : Component
{
    const float Gap = 0.4f;

    protected override void Started() => StartRoutine(Burst());

    IEnumerator Burst()
    {
        while (!boss.isDoneAttack)
            yield return null;
        foreach (var blast in blasts)
        {
            blast.Play();
            yield return Wait.Seconds(Gap);
        }
    }
}
