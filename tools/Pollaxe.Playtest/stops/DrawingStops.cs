/*
 * Draws two sample sheets, one of text styles and one of sprite treatments, each as a stop for the
 * tour. Show starts an empty playthrough, gives it a camera, and only then calls the sample
 * method, whose objects become children of one sheet that enters the scene and is stepped once.
 * That order matters, because Boxed measures its backing against the current camera's view. The
 * two nested renderers cover what a plain sprite or text sample can't: a translucent box behind
 * text, and a sprite drawn with the draw list's clip and colour shift.
 */
using Pollaxe.Desktop;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

/// <summary>Every way in which the window draws text and sprites, on a sheet each.</summary>
sealed class DrawingStops : IStops
{
    /// <summary>
    /// The colour tag falls near the end, so the wrapped and shrunken samples also show markup
    /// carried through a change of line or size.
    /// </summary>
    const string Story = "The vodededs are creatures of the dark between stars: moths, rays and jellies with "
        + "<color=cyan>one great glowing eye</color>.";

    static readonly TextStyle Body = new() { Size = 20, Wrap = true };
    static readonly TextStyle Heading = new() { Font = Font.BlackItalic, Outline = 4, Shadow = 4, Size = 64 };

    public IEnumerable<Stop> Stops =>
        [new("drawing-text", () => Show(Texts)), new("drawing-sprites", () => Show(Sprites))];

    static void Show(Func<IEnumerable<SceneObject>> samples)
    {
        var game = Playthrough.Empty();
        Staging.Backdrop(Color.Hex(0x24386B));
        new SceneObject("Sheet", samples()).EnterScene();
        game.Step();
    }

    static IEnumerable<SceneObject> Texts()
    {
        // The with expression makes a new style, so Heading keeps its own size and outline for the
        // samples below.
        var huge = Heading with { Size = 230, Outline = 12, Shadow = 10, OutlineColor = Color.Hex(0x701A00) };
        yield return Write("WAVE", 0, 4, huge);
        yield return Write("<color=yellow>VICTORY!</color> ×2 ∞", 0, 2.75f, Heading);
        Font[] fonts = [Font.Medium, Font.Bold, Font.Black, Font.BlackItalic];
        // Rows go down by 0.3 while the size grows by 3: row 0 is at y 2.1 in size 20, row 3 at y
        // 1.2 in size 29.
        foreach (var (row, font) in fonts.Index())
            yield return Write($"{font}: 1,234,567", 0, 2.1f - 0.3f * row, new() { Font = font, Size = 20 + 3 * row });

        // Yellow sits inside red, and the word after it shows whether closing the inner tag brings
        // back the outer colour.
        yield return Write("<color=green>green</color> <color=red>red <color=yellow>nested</color> red</color> "
            + "<color=\"#FFFFFF60\">faint</color>", 0, 0.65f, new() { Outline = 2 });

        // Columns 0, 1 and 2 come out at x -1.8, 0 and 1.8, with the same story in the same box,
        // so that only the alignment differs.
        TextAlign[] aligns = [TextAlign.TopLeft, TextAlign.Center, TextAlign.BottomRight];
        foreach (var (column, align) in aligns.Index())
            yield return Boxed(Story, 1.8f * (column - 1), -0.6f, new(216, 220), Body with { Align = align });
        // Size 60 is far too large for this much text in the box, which leaves the fitting to work
        // down towards MinSize.
        yield return Boxed(Story, -1.35f, -2.2f, new(330, 130), Body with { Size = 60, MinSize = 10 });
        yield return Boxed("SHRUNK TO FIT ITS BOX", 1.35f, -2.2f, new(330, 130), Heading with { MinSize = 10 });

        // The style is small because the object is scaled by 4: size 20 comes out as 80 and the
        // outline of 1.5 as 6.
        var turned = Write("Turned", -1.3f, -3.5f, Heading with { Size = 20, Outline = 1.5f, Shadow = 1 });
        (turned.LocalAngle, turned.LocalScale) = (20, new(4));
        yield return turned;
        var faded = Write("Fading", 1.3f, -3.5f, Heading);
        // The fade is set on the component's own colour and not in the style, which leaves the
        // shared Heading as it is.
        faded.Require<WorldText>().Color = Color.White.WithAlpha(0.5f);
        yield return faded;
    }

    static IEnumerable<SceneObject> Sprites()
    {
        var ship = Art.Ships.Halberd;
        var film = new CameraPicture(360, 360);
        // IsMain is off so that this camera doesn't take the place of the one that shows the
        // sheet. It sees 1.8 units each way, and its picture goes to the film that the last sample
        // shows.
        var studio = new Camera { IsMain = false, Aspect = 1, HalfHeight = 0.9f, Target = film };
        // The studio stands 20 units to the side, out of the sheet's view. Its caption at y 0.75
        // is just inside the upper edge at 0.9, so a picture that came out upside down would be
        // plain to see.
        yield return new("Studio", studio, new SpriteRenderer(ship), Write("TOP", 0, 0.75f, Body))
        {
            LocalPosition = new(20, 0, 0),
        };

        // The icon's baked file is read as raw bytes, so that one sample goes through
        // DecodedTexture and not through the art already loaded.
        var file = File.ReadAllBytes(BakedPicture.PathOf((BakedTexture)Art.Brand.Icon.Texture));
        SceneObject[] samples =
        [
            new("plain", new SpriteRenderer(ship)),
            new("tinted", new SpriteRenderer(ship) { Color = new(1, 0.4f, 0.4f) }),
            new("half clear", new SpriteRenderer(ship) { Color = Color.White.WithAlpha(0.5f) }),
            new("additive", new SpriteRenderer(ship) { Blend = Blend.Additive }),
            new("flipped", new SpriteRenderer(ship) { FlipY = true }),
            new("revealed", new SpriteRenderer(ship) { Reveal = 0.6f }),
            new("turned", new SpriteRenderer(ship)) { LocalAngle = 30 },
            new("small", new SpriteRenderer(ship)) { LocalScale = new(0.25f) },
            new("top left clip", new Treated(ship) { Clip = new(-1, 0, 1, 1) }),
            new("hue 150°", new Treated(ship) { Shift = new(Hue: 150) }),
            new("grey", new Treated(ship) { Shift = new(Hue: 0, Saturation: 0) }),
            new("dark", new Treated(ship) { Shift = new(Hue: 0, Brightness: 0.5f) }),
            new("from a file", new SpriteRenderer(DecodedTexture.Decode("Icon", file))),
            new("camera", new SpriteRenderer(film.Sprite)),
        ];
        foreach (var (index, sample) in samples.Index())
        {
            // Three columns, filled row by row from the top: index 4 gives column 1 and row 1, so
            // x 0 and y 2.1. The name goes 0.88 below, inside the row pitch of 1.9.
            sample.LocalPosition = new(1.8f * (index % 3 - 1), 4 - 1.9f * (index / 3), 0);
            yield return sample;
            yield return Write(sample.Name, sample.LocalPosition.X, sample.LocalPosition.Y - 0.88f, new());
        }
    }

    static SceneObject Write(string text, float x, float y, TextStyle style, Vector2 box = default) =>
        new("Text", new WorldText(text) { Style = style, Box = box, Order = 1 }) { LocalPosition = new(x, y, 0) };

    /// <summary>
    /// WorldText takes its box in screen units but Backing wants world units, so the box is turned
    /// into a share of the screen and multiplied by the view: a box half as wide as the screen gets
    /// a backing half as wide as the view.
    /// </summary>
    static SceneObject Boxed(string text, float x, float y, Vector2 box, TextStyle style) =>
        Write(text, x, y, style, box).With(new Backing(box / Screen.Size * Camera.Current.View.Size));

    sealed class Backing(Vector2 size) : Renderer
    {
        /// <summary>
        /// Takes only the position from the object, so a turned or scaled object would still get an
        /// upright backing of the given size.
        /// </summary>
        public override Rect? Bounds => Rect.Around(SceneObject.Position.XY, size);

        /// <summary>
        /// The bounds are already in world space, hence the identity matrix. The getter above never
        /// gives null.
        /// </summary>
        public override void Draw(DrawList list) =>
            list.Add(texture: null, region: default, Bounds!.Value, Matrix3x2.Identity, Color.Black.WithAlpha(0.4f));
    }

    /// <summary>A sprite under the draw list's clip and colour shift, which only widgets use in the game.</summary>
    sealed class Treated(Sprite sprite) : Renderer
    {
        /// <summary>
        /// Given in the sprite's own space, and by default the whole sprite, so that samples which
        /// only shift colours lose nothing.
        /// </summary>
        public Rect Clip { get; init; } = sprite.Bounds;

        public ColorShift? Shift { get; init; }

        public override Rect? Bounds => sprite.Bounds.Transformed(SceneObject.FlatMatrix);

        /// <summary>
        /// The list's clip is in screen space, so the rectangle goes through the object's matrix
        /// and then the list's. Clip and shift stay on the list after the sprite is added, so both
        /// are put back, or whatever is drawn next would inherit them.
        /// </summary>
        public override void Draw(DrawList list)
        {
            (list.Clip, list.Shift) = (Clip.Transformed(SceneObject.FlatMatrix * list.WorldToScreen), Shift);
            list.Add(sprite, SceneObject.FlatMatrix, Color.White);
            (list.Clip, list.Shift) = (Screen.Area, null);
        }
    }
}
