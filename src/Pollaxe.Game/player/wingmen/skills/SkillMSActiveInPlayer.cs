using Pollaxe.Play;

namespace Pollaxe.Player.Wingmen.Skills;

/// <summary>A skill that is moved under the roster, so that it acts from the ship and outlasts its wingman.</summary>
public class SkillMSActiveInPlayer : BaseSkillMS
{
    public Vector3 localPositionInPlayer;

    public void ChangeParentToPlayer(SceneObject parent)
    {
        SceneObject.SetParent(parent);
        SceneObject.LocalPosition = localPositionInPlayer;
    }

    protected static GameplayController Level => GameplayController.Instance;

    /// <summary>So many percent of its wingman's damage per second; null if the level does not have that one.</summary>
    protected float? ShareOfDps(float percent) =>
        Level.miniShipContainer.lstMiniShipObj.Find(wingman => wingman.ID == ID_MS_Used) is { } owner
            ? percent * owner.currentDamage / (float)owner.baseData.Base_AS / 100
            : null;
}
