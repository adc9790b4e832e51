using Pollaxe.Bosses.Phases;

namespace Pollaxe.Bosses.Signature;

/// <summary>A phase that also lights an effect on the boss.</summary>
public sealed class Boss18Phase2 : BossPhaseTypeB
{
    public required ParticleEmitter ptc;

    public override void OnEnter()
    {
        base.OnEnter();
        ptc.Play();
    }
}
