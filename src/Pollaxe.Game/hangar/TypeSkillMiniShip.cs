/*
 * Names the skill that a wingman's IsSkillUnlocked looks up to compare ranks; numbers follow
 * position from 0, so inserting a member renumbers those after it.
 */
namespace Pollaxe.Hangar;

/// <summary>The skills that wingmen bring.</summary>
public enum TypeSkillMiniShip
{
    Inferno,
    Score,
    PowerAura,
    PowerUp,
    PlasmaWaves,
    PlasmaShield,
    Rage,
    MassiveMissile,
    MindBlow,
    LightingBalls,
    ChainLighting,
    SpeedAura,
    GoldWings,
    GoldenHands,
    TimeIsGold,
    FallenKnights,
    EndlessKnights,
    ElectronPierced,
    Vantorix,
    Lava,
    PlasmaField,
    QueenDuty,
}
