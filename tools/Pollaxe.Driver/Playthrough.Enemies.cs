using Pollaxe.Player;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>From now on the ship holds its fire and cannot die, though enemies still go for it.</summary>
    public Playthrough Spectate()
    {
        Stepping += () =>
        {
            if (PlayerContainer.Instance?.GetCurrentMainCharacter() is { } ship)
                (ship.canShoot, ship.isDead) = (false, true);
        };
        return this;
    }
}
