/*
 * Lays out all sprites on captioned sheets and shows each zone's sky, for pictures to be looked
 * over by eye. Sheets groups the sprites by the part of their name before the first dot and builds
 * a grid from Cell and Words; Skies builds one backdrop per zone. Both use a single empty game and
 * pass every exhibit through Show, which removes it again before the next one enters.
 */
using Pollaxe.Content.Scenery;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

/// <summary>Contact sheets of every sprite, subject by subject, and each sky in motion.</summary>
sealed class ArtStops : IStops
{
    const int Columns = 6, Rows = 10;
    const float CellWidth = 0.92f, CellHeight = 0.94f, PictureSide = 0.72f;

    static readonly TextStyle Heading = new() { Font = Font.BlackItalic, Size = 34 };
    static readonly TextStyle Caption = new() { Size = 13, MinSize = 8 };

    public IEnumerable<Stop> Stops => [new("sprites", Sheets), new("skies", Skies)];

    static void Sheets(Snap snap)
    {
        var game = Playthrough.Empty();
        Staging.Backdrop(Color.Hex(0x1A2038));
        foreach (var subject in Art.All.GroupBy(sprite => sprite.Name.Split('.')[0]))
        {
            // A sheet holds 60 sprites, so a subject of 130 fills three: 60, 60 and 10.
            foreach (var (index, sprites) in subject.Chunk(Columns * Rows).Index())
            {
                var title = Words($"{subject.Key} {index + 1}", Heading, y: Rows * CellHeight / 2);
                Show(game, new SceneObject("Sheet", [title, .. sprites.Select(Cell)]), snap,
                    $"{subject.Key.ToLowerInvariant()}-{index + 1:00}");
            }
        }
    }

    static void Skies(Snap snap)
    {
        var game = Playthrough.Empty();
        foreach (var (sky, zone) in ZoneSkies.All.Select((sky, index) => (sky, index + 1)))
            Show(game, Backdrop.Build(sky), snap, $"{zone:00}-{sky.Air.Name.ToLowerInvariant()}");
    }

    static void Show(Playthrough game, SceneObject exhibit, Snap snap, string label)
    {
        exhibit.EnterScene();
        game.Run(1);
        snap(label);
        exhibit.DestroyNow();
    }

    /// <summary>A sprite at its size in play, or shrunk to fit, over its name.</summary>
    static SceneObject Cell(Sprite sprite, int index)
    {
        // A sprite 1.44 wide is halved to fit 0.72, while one of 0.5 keeps its size, as the scale
        // never exceeds 1.
        var scale = Math.Min(1, PictureSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        // Shifting by the scaled centre of the bounds puts the picture in the middle of its cell
        // wherever the sprite's origin lies.
        var picture = new SceneObject("Picture", new SpriteRenderer(sprite))
        {
            LocalPosition = -sprite.Bounds.Center.XYZ * scale,
            LocalScale = new(scale),
        };
        var (row, column) = Math.DivRem(index, Columns);
        // The caption is what follows the first dot, so a name without one would throw here.
        return new(sprite.Name, picture, Words(sprite.Name.Split('.', 2)[1], Caption, y: -0.45f * CellHeight))
        {
            // Columns run from x = -2.3 to 2.3, centred on 0, and the first row sits at y = 4.3 *
            // 0.94, about 4.04.
            LocalPosition = new((column - (Columns - 1) / 2f) * CellWidth, (Rows / 2f - row - 0.7f) * CellHeight, 0),
        };
    }

    static SceneObject Words(string text, TextStyle style, float y) =>
        new("Words", new WorldText(text) { Style = style, Box = new(114, 20) }) { LocalPosition = new(0, y, 0) };
}
