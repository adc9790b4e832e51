/*
 * Holds one skill's lock state and passes a tap on to the view, which describes the skill as
 * working or locked.
 */
namespace Pollaxe.Hangar.Skills;

/// <summary>One skill's icon.</summary>
public sealed class SkillChoiceElement : Component
{
    public required Image iconSkill;

    /// <summary>Shown while the skill works.</summary>
    public required SceneObject unlockObj;

    public required SceneObject choiseObj;
    public required Button buttonChoise;
    public MiniShipSkillSceneView? view;

    public bool isUnLock { get; private set; }

    public void Init(SkillMiniShipData data, int id)
    {
        var wingman = GameController.instance.dataContants.dataMiniShips.miniShipData[id];
        // Read once and kept, so a later change of rank shows only after another Init.
        unlockObj.Active = isUnLock = wingman.IsSkillUnlocked(data.typeSkill);
        iconSkill.ShowNative(data.iconSkill);
        buttonChoise.SetListener(() => ChoiseSkill(data));
    }

    public void ChoiseSkill(SkillMiniShipData data)
    {
        // Clears every icon, this one included, so it has to come before this icon's own mark is
        // set.
        view?.DeChoiseAll();
        choiseObj.Active = true;
        if (isUnLock)
            view?.UnlockSkillHandle(data);
        else
            view?.LockSkillHandle(data);
    }

    public void DeChoise() => choiseObj.Active = false;
}
