namespace Pollaxe.Player.Wingmen.Skills;

/// <summary>A skill that acts once when its wingman arrives, and takes back what it must when that leaves.</summary>
public abstract class OnArrivalSkill : SkillMSActiveInPlayer
{
    public override void StopSkillMoreAction()
    {
        var hasActed = isShooting;
        base.StopSkillMoreAction();
        isActive = false;
        if (hasActed)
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
