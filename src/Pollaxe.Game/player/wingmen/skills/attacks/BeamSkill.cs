namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>A beam from the ship, once the ship is on screen. It burns its full time, wingman or not.</summary>
public abstract class BeamSkill : SkillMSActiveInPlayer
{
    /// <summary>Of one tick, as last worked out.</summary>
    public float Damage;

    public float tickRate, baseDamage = 15, percentDPS = 110;

    protected static bool IsShipOnScreen =>
        Level.playerContainer.SceneObject.Position.Y > GameController.instance.botLeftScreen.Y;

    /// <summary>A new arrival fires anew, also while the last arrival's beam is still on.</summary>
    public override void InitLate() => isShooting = false;

    /// <summary>A beam that is on stays in the skill's care until it goes out.</summary>
    /// <remarks>
    /// Made idle at its wingman's leaving, the skill would no longer see to a beam that is on: the flame's would burn
    /// for good, as only the skill's frame puts it out, and the spear's would go on from a ship that is lost.
    /// </remarks>
    public override void StopSkillMoreAction() => isActive = isShooting;

    protected float FreshDamage() => Damage = baseDamage + ShareOfDps(percentDPS) ?? Damage;
}
