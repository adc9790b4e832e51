using Pollaxe.Hangar;

namespace Pollaxe.Player.Wingmen.Kinds;

/// <summary>Fires its list of guns, and with each attack calls on its plasma field.</summary>
public sealed class MiniShip2 : ArmedMiniShip
{
    protected override float HeadStart => data.speedAttack * SquadFactor;

    protected override void Attack()
    {
        _trelmShotCrl?.Shoot();
        skillController.ActiveSkill(ID, TypeSkillMiniShip.PlasmaField, isActiveByOther: true);
    }
}
