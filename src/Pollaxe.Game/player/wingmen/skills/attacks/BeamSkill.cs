namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>A beam from the ship, once the ship is on screen. It burns its full time, wingman or not.</summary>
public abstract class BeamSkill : SkillMSActiveInPlayer
{
    /// <summary>Of one tick, as last worked out.</summary>
    public float Damage;

    public float tickRate, baseDamage = 15, percentDPS = 110;

    protected static bool IsShipOnScreen =>
        Level.playerContainer.SceneObject.Position.Y > GameController.instance.botLeftScreen.Y;

    public override void InitLate() => isShooting = false;

    /// <summary>A beam that is on stays in the skill's care until it goes out.</summary>
    public override void StopSkillMoreAction() => isActive = isShooting;

    protected float FreshDamage() => Damage = baseDamage + ShareOfDps(percentDPS) ?? Damage;
}
