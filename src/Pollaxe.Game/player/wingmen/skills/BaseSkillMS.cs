using Pollaxe.Hangar;

namespace Pollaxe.Player.Wingmen.Skills;

/// <summary>A wingman's skill. It acts in every frame while active, if the wingman's rank has unlocked it.</summary>
public class BaseSkillMS : Component
{
    public TypeSkillMiniShip typeSkill;

    /// <summary>It has done its work for this activation.</summary>
    public bool isShooting;

    public float timerAttack;
    public MiniShipModelData? dataMS;
    public bool isSkillUnlocked;

    /// <summary>The wingman's attacks start it, and its arrival does not.</summary>
    public bool isSkillActiveSeflt;

    /// <summary>Set by a start. Only the skill's own code clears it.</summary>
    public bool isActive;

    /// <summary>The id of the wingman that brings it.</summary>
    public int ID_MS_Used;

    /// <summary>Once in a scene.</summary>
    public virtual void Init(MiniShipModelData dataMS)
    {
        (this.dataMS, isSkillUnlocked) = (dataMS, dataMS.IsSkillUnlocked(typeSkill));
        (isShooting, timerAttack) = (false, 0);
    }

    /// <summary>At every start.</summary>
    public virtual void InitLate() { }

    /// <summary>Its wingman turns to leave, perhaps without ever having arrived.</summary>
    public virtual void StopSkillMoreAction() => (isShooting, timerAttack) = (false, 0);

    protected virtual void ActiveSkillHandle() { }

    protected sealed override void Frame()
    {
        if (isActive && isSkillUnlocked)
            ActiveSkillHandle();
    }
}
