namespace Pollaxe.Content.Kit;

/// <summary>
/// The widgets that every screen is made of. Each comes on an object of its own, at a sensible size, in the middle of
/// its parent until <see cref="Placing"/> puts it elsewhere.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a screen.</summary>
    public static SceneObject Canvas(string name, int order, params IEnumerable<Entity?> parts) =>
        new SceneObject(name, new Canvas { Order = order }).With(parts);

    /// <summary>Fills its parent and draws nothing: widgets to be shown, hidden or moved together.</summary>
    public static SceneObject Layer(string name, params IEnumerable<Entity?> parts) =>
        new SceneObject(name).Filling().With(parts);

    /// <summary>Has a size and draws nothing.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<Entity?> parts) =>
        new SceneObject("Box").Sized(width, height).With(parts);

    /// <summary>Left to right, and as wide as that takes.</summary>
    public static SceneObject Row(float gap, params IEnumerable<Entity?> parts) =>
        Stack("Row", new() { IsRow = true, Spacing = gap, FitsContent = true, FitsBreadth = true }, parts);

    /// <summary>Top to bottom, and as tall as that takes.</summary>
    public static SceneObject Column(float gap, params IEnumerable<Entity?> parts) =>
        Stack("Column", new() { Spacing = gap, FitsContent = true, FitsBreadth = true }, parts);

    public static SceneObject Grid(int columns, Vector2 cell, float gap, params IEnumerable<Entity?> parts) =>
        Box(columns * (cell.X + gap) - gap, 0, parts).Named("Grid")
            .With(new GridLayout { Columns = columns, Cell = cell, Spacing = new(gap), FitsContent = true });

    /// <summary>A sprite at its own size; sized otherwise, it stretches, in nine slices if it has a border.</summary>
    public static Image Picture(Sprite sprite)
    {
        var image = On(sprite.Name, new Image(sprite));
        image.SetNativeSize();
        return image;
    }

    /// <summary>
    /// A square in which any sprite keeps its proportions, and which none outgrows at its native size.
    /// </summary>
    public static Image Icon(Sprite? sprite, float size = 64) =>
        On("Icon", new Image(sprite) { KeepsAspect = true }).Sized(size);

    /// <summary>Shows a thing of the world, such as a rig or particles, that many times its size in play.</summary>
    public static SceneObject Stage(float scale, params IEnumerable<Entity?> parts) =>
        Box(0, 0, new SceneObject("World", parts).Scaled(scale * Sprite.DefaultPixelsPerUnit / 2)).Named("Stage");

    /// <summary>One very large line: "VICTORY".</summary>
    public static Label Title(string text) => Line(text, Theme.Title, Color.White);

    public static Label Heading(string text) => Line(text, Theme.Heading, Color.White);

    /// <summary>One upright, outlined line that reads on any picture: counts, prices and times.</summary>
    public static Label Number(string text) => Line(text, Theme.Number, Color.White);

    /// <summary>One line of body text.</summary>
    public static Label Text(string text) => Line(text, Theme.Body, Theme.Text);

    /// <summary>One small, quiet line.</summary>
    public static Label Note(string text) => Line(text, Theme.Note, Theme.Dim);

    /// <summary>Body text that wraps, and is as tall as its lines.</summary>
    public static Label Paragraph(string text, float width = Theme.PopupContentWidth)
    {
        var label = On("Text", new Label(text) { Style = Theme.Body with { Wrap = true }, Color = Theme.Text });
        label.Widget.Width = width;
        label.Hug = Hug.Height;
        return label;
    }

    static Label Line(string text, TextStyle style, Color color) =>
        On("Text", new Label(text) { Style = style, Color = color, Hug = Hug.Both, MaxWidth = Theme.ContentWidth });

    static SceneObject Stack(string name, StackLayout layout, IEnumerable<Entity?> parts) =>
        new SceneObject(name, parts).With(layout);

    static T On<T>(string name, T component) where T : Component => new SceneObject(name).Add(component);
}
