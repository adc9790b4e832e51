/*
 * Lays the item icons out in a grid of three columns on an empty stage, each cell placed relative
 * to a parent that stands at the top left.
 */
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

/// <summary>The icons of everything that a player can own, on one sheet.</summary>
sealed class ItemStops : IStops
{
    const int Columns = 3;
    const float Pitch = 1.8f;

    public IEnumerable<Stop> Stops => [new("items", Sheet)];

    static void Sheet()
    {
        Sprite[] icons =
        [
            Art.Items.Coin, Art.Items.Coins, Art.Items.Diamond, Art.Items.Energy, Art.Items.Unlimited, Art.Items.Upgrade,
            Art.Items.Bomb, Art.Items.Pow, Art.Items.Shield, Art.Items.ShipCard, Art.Items.WingmanCard,
            Art.Items.RandomShipCard, Art.Items.Box, Art.Items.UniverseKey, Art.Items.EndlessTicket,
        ];
        var game = Playthrough.Empty();
        Camera.Main.Background = Color.Hex(0x0B1230);
        new SceneObject("Icons", icons.Select(Cell)) { LocalPosition = new(-Pitch, 2 * Pitch, 0) }.EnterScene();
        game.Step();
    }

    /// <summary>
    /// Index 4 is column 1, row 1, so (1.8, -1.8) under the parent at (-1.8, 3.6), which is (0,
    /// 1.8) in the world.
    /// </summary>
    static SceneObject Cell(Sprite icon, int index) => new(icon.Name, new SpriteRenderer(icon))
    {
        LocalPosition = new Vector3(index % Columns, -(index / Columns), 0) * Pitch,
        LocalScale = new(2),
    };
}
