/*
 * Fills a row of icons with the skills of one wingman and describes the chosen skill on the board.
 * ChoiseMiniShip sets up the icons and chooses the first; each icon then reports a tap back
 * through UnlockSkillHandle or LockSkillHandle, which both end in Describe. An icon reaches this
 * view through its own view field, so that must be set before ChoiseMiniShip runs.
 */
namespace Pollaxe.Hangar.Skills;

/// <summary>The icons of a wingman's skills, over a board that describes the chosen one.</summary>
public sealed class MiniShipSkillSceneView : Component
{
    const float DimmedAlpha = 0.49f;

    /// <summary>As many as the longest list of skills.</summary>
    public required List<SkillChoiceElement> lstChoiceElement;

    public required Label nameSkil_Txt, textDetailSkill_Txt, commingSoon_Txt;

    /// <summary>The rank from which the skill works, and the words before that.</summary>
    public required Label conditionUnlockSkill_Txt, avalible_Text;

    public required Image boardInfo_Img;

    public void ChoiseMiniShip(int id)
    {
        var wingman = GameController.instance.dataContants.dataMiniShips.miniShipData[id];
        lstChoiceElement.ForEach(icon => icon.SceneObject.Active = false);
        foreach (var text in (Label[])[nameSkil_Txt, textDetailSkill_Txt, conditionUnlockSkill_Txt, avalible_Text])
            text.SceneObject.Active = !wingman.isCommingSoon;
        commingSoon_Txt.SceneObject.Active = wingman.isCommingSoon;
        if (wingman.isCommingSoon)
        {
            boardInfo_Img.SetAlpha(DimmedAlpha);
            return;
        }

        // The icons are reused from one wingman to the next, so a mark left by the last choice is
        // cleared first.
        DeChoiseAll();
        // Zip stops at the shorter list: with five icons and three skills, the last two icons stay
        // hidden.
        foreach (var (icon, skill) in lstChoiceElement.Zip(wingman.baseDataSkill))
        {
            icon.SceneObject.Active = true;
            icon.Init(skill, id);
        }
        // Runs after the loop because the choice reads the lock state that Init stores in the
        // icon.
        if (wingman.baseDataSkill is [var first, ..]) lstChoiceElement[0].ChoiseSkill(first);
    }

    public void DeChoiseAll() => lstChoiceElement.ForEach(icon => icon.DeChoise());

    public void UnlockSkillHandle(SkillMiniShipData skill) => Describe(skill, works: true);

    public void LockSkillHandle(SkillMiniShipData skill) => Describe(skill, works: false);

    void Describe(SkillMiniShipData skill, bool works)
    {
        (nameSkil_Txt.Text, textDetailSkill_Txt.Text) = (skill.nameSkill, skill.describle);
        boardInfo_Img.SetAlpha(works ? 1 : DimmedAlpha);
        conditionUnlockSkill_Txt.ShowRank(skill.rankUnlock);
        conditionUnlockSkill_Txt.SceneObject.Active = avalible_Text.SceneObject.Active = !works;
    }
}
