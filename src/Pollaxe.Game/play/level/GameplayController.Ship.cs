using Pollaxe.Player;
using Pollaxe.Player.Items;
using Pollaxe.Player.Wingmen;

namespace Pollaxe.Play;

// The player's side of the scene.
public sealed partial class GameplayController
{
    public required PlayerContainer playerContainer;
    public required InputManager inputManager;
    public required ItemGameManager itemGameManager;
    public required MiniShipContainer miniShipContainer;

    /// <summary>The ships' common round, of which some are made ahead of play.</summary>
    public required Template BulletPrefab;

    public required Template<CoinController> coinPrefab;
}
