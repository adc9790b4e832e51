/*
 * Makes itself the move target of touched items that have an ItemGameInterface.
 */
using Pollaxe.Player.Items;
using static Pollaxe.Core.Utilities.ValueManager.TagManager;

namespace Pollaxe.Player.Weapons.Gadgets;

/// <summary>Draws in the pickups that it touches, if their layer is in its mask.</summary>
public sealed class MagnetGadgetBehaviour : BaseFollowerBehaviour
{
    const float TurnTime = 3;

    public required SceneObject body;

    protected override void OnInit()
    {
        // Tweens still running on either object are ended first, or a repeated OnInit would stack
        // another endless turn on body.
        SceneObject.KillTweens();
        body.KillTweens();
        GrowFromNothing(SceneObject);
        body.RotateLocal(-360, TurnTime).Relative().Linear().Endless();
    }

    protected override void CheckTrigger(Collider collider)
    {
        if (collider.SceneObject.Tag == TAG_ITEM)
            collider.SceneObject.Get<ItemGameInterface>()?.targetMove = SceneObject;
    }
}
