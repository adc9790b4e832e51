using Pollaxe.Play;
using Pollaxe.Player;
using Pollaxe.Player.Items;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    public PlayerContainer Roster => GameplayController.Instance.playerContainer;

    public MainCharacterController Ship => Roster.GetCurrentMainCharacter()!;

    /// <summary>An empty level, with the ship flown in and its spawn protection over.</summary>
    public static Playthrough Cruising(int ship = 0, ItemType items = default, Setup? setup = null) =>
        AtLevel(Sortie.Quiet with { Ship = ship, Items = items }, setup).Until(() => Current.Roster.CanTakeDamage);

    /// <summary>Sets an item falling from a point.</summary>
    public ItemGameInterface Drop(Template<ItemGameInterface> kind, Vector3 at)
    {
        var item = SimplePool.Spawn(kind);
        item.Init(at);
        return item;
    }
}
