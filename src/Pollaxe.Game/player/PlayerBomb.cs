using Pollaxe.Play;
using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Player;

/// <summary>Blasts once each time it is activated, and re-arms the bomb button when the smoke has cleared.</summary>
public sealed class PlayerBomb : Component
{
    const float RearmTime = 3;

    public required float damage;
    public required AreaDamage damageProperty;

    protected override void Activated() => StartRoutine(Blast());

    IEnumerator Blast()
    {
        damageProperty.DamageOnPosition(SceneObject.Position, damage);
        yield return Yielders.Get(RearmTime);
        GameplayController.Instance.ActiveBombButton(true);
        SceneObject.Active = false;
    }
}
