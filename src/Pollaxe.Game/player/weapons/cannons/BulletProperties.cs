namespace Pollaxe.Player.Weapons.Cannons;

/// <summary>The look of some of a cannon's bullets. What is left unset is the cannon's own.</summary>
public abstract record BulletSkin
{
    public Sprite? bulletSprite { get; init; }

    public Template? killEffect { get; init; }
}

/// <summary>One lane: where it starts from the shoot point, and how many degrees it leans to the left.</summary>
public sealed record BulletProperties(Vector3 offsetPosition, int startAngle = 0) : BulletSkin;
