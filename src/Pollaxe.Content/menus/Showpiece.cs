using Pollaxe.Content.Effects;
using Pollaxe.Content.Kit;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Menus;

/// <summary>The ship that the player flies, hovering over its pad, with its name, rank and level below.</summary>
public sealed class Showpiece : Component
{
    public required Image Ship { get; init; }
    public required Image Rank { get; init; }
    public required Label Name { get; init; }
    public required Label Level { get; init; }

    public static Showpiece Build()
    {
        var piece = new Showpiece
        {
            Ship = Icon(null, 400).Named("Ship"),
            Rank = Crest(Data.Rank.D, 54),
            Name = Heading("").TextSize(36),
            Level = Number("").TextSize(26).Tinted(Theme.Gold),
        };
        return Box(0, 0,
            Rays(640, Theme.Accent.WithAlpha(0.28f)).At(0, 60),
            Pad(430).At(0, -130),
            Stage(2.4f, new ParticleEmitter(Fx.EngineFlame(Theme.Accent))).At(0, -84).Bobbing(10),
            piece.Ship.At(0, 70).Bobbing(10),
            Band(480, 64, Row(12, piece.Rank, piece.Name, piece.Level)).At(0, -256)).Named("Showpiece").Add(piece);
    }

    protected override void Activated()
    {
        var ships = Tables.ShipTable.Catalogue.itemDatas;
        var ship = ships.ElementAtOrDefault(PollaxeDataManager.CurrentShip) ?? ships[0];
        (Ship.Sprite, Rank.Sprite) = (ship.itemSprite, Art.Ui.Crest.Of(ship.Rank));
        (Name.Text, Level.Text) = (ship.itemName.ToUpperInvariant(), $"LVL {ship.Level + 1}");
    }
}
