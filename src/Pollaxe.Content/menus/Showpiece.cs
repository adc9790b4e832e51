using Pollaxe.Content.Kit;
using Pollaxe.Content.Player;
using Pollaxe.Core.Components;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Menus;

/// <summary>The ship that the player flies, hovering over its pad, with its name, rank and level below.</summary>
public sealed class Showpiece : Component
{
    /// <summary>Its size against the ship in play, and how far below the portrait's middle the hull's lies.</summary>
    const float Zoom = 2.68f, HullDrop = 7;

    /// <summary>How far the ship rises over its pad, and the seconds it takes.</summary>
    const float HoverHeight = 18, HoverSeconds = 1.4f;

    public required Image Ship { get; init; }
    public required SceneObject Flames { get; init; }
    public required Image Rank { get; init; }
    public required Label Name { get; init; }
    public required Label Level { get; init; }

    public static Showpiece Build()
    {
        var piece = new Showpiece
        {
            Ship = Icon(null, 400).Named("Ship"),
            Flames = new("Flames"),
            Rank = Crest(Data.Rank.D, 54),
            Name = Heading("").TextSize(36),
            Level = Number("").TextSize(26).Tinted(Theme.Gold),
        };
        return Box(0, 0,
            Rays(640, Theme.Accent.WithAlpha(0.28f)).At(0, 60),
            Pad(430).At(0, -130),
            Box(0, 0, Hovering(Stage(Zoom, piece.Flames).At(0, -HullDrop), piece.Ship)).At(0, 70),
            Band(480, 64, Row(12, piece.Rank, piece.Name, piece.Level)).At(0, -262)).Named("Showpiece").Add(piece);
    }

    /// <summary>Rises and settles again, for ever.</summary>
    static SceneObject Hovering(params IEnumerable<Entity?> parts) => Box(0, 0, parts).With(new MoveObject
    {
        isLocalMove = true,
        isloop = true,
        typeMove = MoveObject.MoveType.MoveY,
        vectorMove = new(0, HoverHeight, 0),
        duration = HoverSeconds,
    });

    protected override void Created()
    {
        var ships = Tables.ShipTable.Catalogue.itemDatas;
        var ship = ships.ElementAtOrDefault(PollaxeDataManager.CurrentShip) ?? ships[0];
        (Ship.Sprite, Rank.Sprite) = (ship.itemSprite, Art.Ui.Crest.Of(ship.Rank));
        Flames.With(Ships.Engines(ship.ID));
        (Name.Text, Level.Text) = (ship.itemName.ToUpperInvariant(), $"LVL {ship.Level + 1}");
    }
}
