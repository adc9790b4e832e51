namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>Launches its missiles one after another, from wherever the ship then is. It counts as one lane.</summary>
public class DefaultMissile : BaseProjectileWeapon
{
    const float LaunchGap = 0.1f;

    public required IReadOnlyList<BulletProperties> bulletProps;
    public Sprite? defaultBulletSprite;

    /// <summary>The carrier, with whose routines a salvo ends.</summary>
    protected Component? _ship;

    protected Routine? _shootSequence;

    protected override int PoolStock => 10;

    public override void InitWeapon(SceneObject ship)
    {
        base.InitWeapon(ship);
        _ship = ship.Get<Play.Combat.BaseCharacter>();
    }

    protected override void FireVolley(SceneObject owner) => _shootSequence = _ship?.StartRoutine(Launch(owner));

    IEnumerator Launch(SceneObject owner)
    {
        for (var i = 0; i < bulletProps.Count; i++)
        {
            var rail = bulletProps[i];
            var missile = SpawnProjectile(owner.Position + rail.offsetPosition, rail.startAngle);
            missile.sprite = rail.bulletSprite ?? defaultBulletSprite;
            yield return Yielders.Get(LaunchGap);
        }
    }
}
