using Pollaxe.Hangar;

namespace Pollaxe.Player.Wingmen.Skills;

/// <summary>Holds the skills of a scene's wingmen, and starts and stops those that are unlocked.</summary>
public sealed class SkillMSInPlayerController : Component
{
    /// <summary>Where under the roster each type of skill is parked.</summary>
    public required Dictionary<TypeSkillMiniShip, SceneObject> parentPosSkill;

    /// <summary>By wingman id.</summary>
    public readonly Dictionary<int, Dictionary<TypeSkillMiniShip, SkillMSActiveInPlayer>> MS_Skills = [];

    /// <summary>Takes a wingman's skills off it. An id or a type that comes twice is an error.</summary>
    public void Init(BaseMiniShip miniShipSpawn, MiniShipModelData dataMS)
    {
        MS_Skills.Add(miniShipSpawn.ID, miniShipSpawn.skillsActiveInPlayer.ToDictionary(skill => skill.typeSkill));
        foreach (var skill in miniShipSpawn.skillsActiveInPlayer)
        {
            skill.Init(dataMS);
            skill.ChangeParentToPlayer(parentPosSkill[skill.typeSkill]);
        }
    }

    /// <param name="isActiveByOther">An attack asks, and not the wingman's arrival.</param>
    public void ActiveSkill(int id_ms, TypeSkillMiniShip typeSkill, bool isActiveByOther)
    {
        if (Unlocked(id_ms, typeSkill) is not { } skill || (skill.isSkillActiveSeflt && !isActiveByOther))
            return;
        skill.isActive = true;
        skill.InitLate();
    }

    public void StopSkillMoreAction(int id_ms, TypeSkillMiniShip typeSkill) =>
        Unlocked(id_ms, typeSkill)?.StopSkillMoreAction();

    SkillMSActiveInPlayer? Unlocked(int id, TypeSkillMiniShip type) =>
        MS_Skills.GetValueOrDefault(id)?.GetValueOrDefault(type) is { isSkillUnlocked: true } skill ? skill : null;
}
