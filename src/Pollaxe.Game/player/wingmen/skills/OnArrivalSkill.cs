namespace Pollaxe.Player.Wingmen.Skills;

/// <summary>A skill that acts once when its wingman arrives, and takes back what it must when that leaves.</summary>
public abstract class OnArrivalSkill : SkillMSActiveInPlayer
{
    /// <summary>Takes back its change, whether or not it has made it.</summary>
    public override void StopSkillMoreAction()
    {
        base.StopSkillMoreAction();
        isActive = false;
        Undo();
    }

    protected abstract void Act();

    protected virtual void Undo() { }

    protected sealed override void ActiveSkillHandle()
    {
        if (isShooting) return;

        isShooting = true;
        Act();
    }
}
