namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>A gadget that stays with its anchor.</summary>
public class BaseFollowerBehaviour : BaseGadgetBehaviour
{
    public Vector3 offsetPosition;

    protected override void OnUpdateStep()
    {
        if (target.Exists())
            SceneObject.Position = target.Position + offsetPosition;
    }
}
