using Pollaxe.Content.Effects;
using Pollaxe.Play.Effects;

namespace Pollaxe.Content.Combat;

/// <summary>The effects that every fight has.</summary>
public static class CombatEffects
{
    /// <summary>The game root's maker of flames and stun marks.</summary>
    public static EffectController Controller() => new()
    {
        lavaEffect_Prefab = new(() => new("Lava", new ParticleEmitter(Fx.Aura(Fx.Fire)))),
        MindBlowEffect_Prefab = new(() => new("MindBlow", new ParticleEmitter(Fx.Aura(Color.Hex(0xFFE14A))))),
    };
}
