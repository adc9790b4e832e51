using Pollaxe.Hangar;

namespace Pollaxe.Player.Wingmen.Skills.Buffs;

/// <summary>
/// Damage that enemies take while its wingman stays earns the ships a boost. A boost runs its full time even after
/// the wingman has left, and what is earned towards the next is kept.
/// </summary>
public sealed class RageSkillMS : SkillMSActiveInPlayer
{
    public float DamageTakenToActive, percentIncreeDamage, timeIncreeDamage;

    readonly DamageBoost boost = new();
    float damageTaken, timer;
    bool isMSActiving;

    public bool isIncreeDamage { get; private set; }

    public override void Init(MiniShipModelData dataMS)
    {
        base.Init(dataMS);
        this.RegisterListener(EventID.TAKE_DAMAGE_ENEMY, damage => Count((float)damage!));
    }

    public override void InitLate() => isMSActiving = true;

    public override void StopSkillMoreAction()
    {
        base.StopSkillMoreAction();
        isMSActiving = false;
    }

    protected override void ActiveSkillHandle()
    {
        if (!isIncreeDamage || (timer += Time.Delta) < timeIncreeDamage) return;

        boost.TakeBack();
        SetRaging(false);
    }

    void Count(float damage)
    {
        if (!isMSActiving || isIncreeDamage || (damageTaken += damage) < DamageTakenToActive) return;

        damageTaken = 0;
        boost.LendToShips(percentIncreeDamage);
        SetRaging(true);
    }

    void SetRaging(bool on) => (isIncreeDamage, timer) = (on, 0);
}
