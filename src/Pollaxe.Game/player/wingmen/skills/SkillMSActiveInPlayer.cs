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
}
