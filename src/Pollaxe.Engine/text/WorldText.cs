namespace Pollaxe.Engine.Text;

/// <summary>Text among the sprites, aligned about its object's position.</summary>
public sealed class WorldText(string text = "") : Renderer, ITinted
{
    /// <summary>Its lengths are those of a 720 × 1280 canvas, so that one style serves both.</summary>
    const float WorldPerUnit = 2 * Camera.StandardHalfHeight / Screen.Height;

    readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    /// <summary>In the units of a 720 × 1280 canvas, at a scale of 1.</summary>
    public TextStyle Style { get; set; } = new();

    /// <summary>The box around the object's position that the text is aligned, wrapped and shrunk in.</summary>
    public Vector2 Box { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Rect? Bounds
    {
        get
        {
            if (Text.Length == 0)
                return null;
            var lines = Layout.Bounds;
            return Rect.Around(lines.Center - Box / 2, lines.Size + new Vector2(2 * Style.Outline))
                .Transformed(Placement);
        }
    }

    TextLayout Layout => layout.Set(Text, Style, Box);

    Matrix3x2 Placement => Matrix3x2.CreateScale(WorldPerUnit) * SceneObject.FlatMatrix;

    public override void Draw(DrawList list) => Layout.Draw(list, -Box / 2, Placement, Color);
}
