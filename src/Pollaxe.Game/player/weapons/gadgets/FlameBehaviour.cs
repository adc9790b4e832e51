using static Pollaxe.Core.Utilities.ValueManager.TagManager;

namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>A jet that deals a boss its whole damage in every frame of their contact.</summary>
public sealed class FlameBehaviour : BaseFollowerBehaviour
{
    protected override void CheckTrigger(Collider collider)
    {
        if (collider.SceneObject.Tag == TAG_ENEMYBOSS)
            _damageType?.Damage(collider.SceneObject, Damage);
    }
}
