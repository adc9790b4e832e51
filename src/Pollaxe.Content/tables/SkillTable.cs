/*
 * Turns a wingman skill's type into the name, icon and text that the hangar shows for it.
 * WingmanTable calls Describe for the skills of a row, each with the rank that unlocks it, and
 * Describe looks the rest up in Entry. The texts are fixed and carry no figures for chance, damage
 * or duration, so they do not follow a change in a skill's strength.
 */
using Pollaxe.Hangar;
using static Pollaxe.Hangar.TypeSkillMiniShip;

namespace Pollaxe.Content.Tables;

/// <summary>How the hangar presents each wingman skill.</summary>
static class SkillTable
{
    /// <summary>
    /// Passed as a method group to Zip in WingmanTable, which supplies the skill and then the rank,
    /// so the two parameters have to keep this order and these types.
    /// </summary>
    public static SkillMiniShipData Describe(TypeSkillMiniShip type, Rank unlockedAt)
    {
        var (name, icon, text) = Entry(type);
        return new(type, name, text, icon, unlockedAt);
    }

    /// <summary>
    /// Matches the enum's members by their bare names through the static using. A type with no arm
    /// throws, and because WingmanTable.Catalogue is filled by a static initializer, a row with
    /// such a skill makes WingmanTable itself fail to initialize rather than only lose one
    /// description.
    /// </summary>
    static (string Name, Sprite Icon, string Text) Entry(TypeSkillMiniShip type) => type switch
    {
        Lava => ("Molten Shot", Art.Skills.Lava, "Shots may set an enemy on fire, burning it over time."),
        Rage => ("Rage", Art.Skills.Rage, "Dealing damage builds up to a burst of power for your ship."),
        Inferno => ("Inferno", Art.Skills.Inferno, "On arrival, your ship fires a beam of flame."),
        PlasmaField => ("Plasma Field", Art.Skills.PlasmaField, "Attacks may raise a field of plasma for a while."),
        PlasmaShield => ("Plasma Shield", Art.Skills.PlasmaShield, "On arrival, shields your ship for a few seconds."),
        PlasmaWaves => ("Plasma Wave", Art.Skills.PlasmaWaves, "On arrival, a wave destroys all but the bosses."),
        MindBlow => ("Mind Blow", Art.Skills.MindBlow, "Shots may freeze their target where it flies."),
        Score => ("Showman", Art.Skills.Score, "Kills and pickups score more."),
        MassiveMissile => ("Barrage", Art.Skills.MassiveMissile, "On arrival, a wall of missiles rises from below."),
        ChainLighting => ("Chain Lightning", Art.Skills.ChainLightning, "Shots may leap from enemy to enemy."),
        SpeedAura => ("Speed Aura", Art.Skills.SpeedAura, "The whole squad fires faster."),
        LightingBalls => ("Ball Lightning", Art.Skills.LightningBalls, "On arrival, balls of lightning roll upward."),
        GoldenHands => ("Golden Touch", Art.Skills.GoldenHands, "Shots may turn an enemy into a precious coin."),
        TimeIsGold => ("Time Is Gold", Art.Skills.TimeIsGold, "Coins are worth more, and so is every kill."),
        GoldWings => ("Gold Wings", Art.Skills.GoldWings, "On arrival, a flight of piercing wings crosses the sky."),
        FallenKnights => ("Fallen Knights", Art.Skills.FallenKnights, "On arrival, summons a host of homing blades."),
        QueenDuty => ("Queen's Duty", Art.Skills.QueenDuty, "A royal bounty on every kill and pickup: more score."),
        EndlessKnights => ("Endless Knights", Art.Skills.EndlessKnights, "Attacks may summon the blades again."),
        Vantorix => ("Vantorix", Art.Skills.Vantorix, "Shots may swell into a wave that sweeps the sky."),
        PowerAura => ("Power Aura", Art.Skills.PowerAura, "Your ship and all wingmen deal more damage."),
        ElectronPierced => ("Electron Spear", Art.Skills.ElectronPierced, "On arrival, your ship fires a deadly ray."),
        PowerUp => ("Overdrive", Art.Skills.PowerUp, "All wingmen deal more damage."),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
