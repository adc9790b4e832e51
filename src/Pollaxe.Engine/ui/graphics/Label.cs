namespace Pollaxe.Engine.UI;

/// <summary>The sides of a label's widget that follow the size of its text.</summary>
public enum Hug { None, Height, Both }

/// <summary>A text set in its widget. It may hold colour tags.</summary>
public sealed class Label(string? text = "") : Graphic
{
    const float CaretWidth = 2;

    readonly TextLayout layout = new();

    /// <summary>Null reads back as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = text ?? "";

    public TextStyle Style { get; set => Change(ref field, value); } = new();

    public Hug Hug { get; set => Change(ref field, value); }

    /// <summary>How wide hugging may make it. A longer text shrinks, if its style lets it.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.MaxValue;

    /// <summary>The size of the text when nothing is shrunk, wrapped at the widget's width if it wraps.</summary>
    public Vector2 PreferredSize =>
        TextLayout.Measure(Text, Style with { MinSize = 0 }, Style.Wrap ? Widget.Width : float.MaxValue);

    /// <summary>Whether the text runs out of the widget, even shrunk as far as it may be.</summary>
    public bool Overflows => Lines.Overflows;

    internal bool ShowsCaret { get; set; }

    private protected override Rect Extent => Widget.Rect.Union(new(Widget.Rect.Min + Lines.Bounds.Min, Lines.Size));

    TextLayout Lines => layout.Set(Text, Style, Widget.Size);

    internal override void Attached()
    {
        // The height of wrapped lines depends on the width, which a layout or a stretch may change.
        Widget.Resized += () =>
        {
            if (Hug == Hug.Height)
                Fit();
        };
        Fit();
    }

    private protected override void Draw(DrawList list, in Matrix3x2 toWorld)
    {
        var corner = Widget.Rect.Min;
        Lines.Draw(list, corner, toWorld, Color);
        if (!ShowsCaret)
            return;
        var caret = Rect.Around(corner + layout.End + new Vector2(CaretWidth, 0), new(CaretWidth, layout.FontSize));
        list.Add(null, default, caret, toWorld, Color);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (SceneObject is null)
            return;
        Fit();
        Widget.ParentLayout?.Arrange();
    }

    void Fit()
    {
        if (Hug == Hug.None)
            return;
        var wanted = PreferredSize;
        var width = Hug == Hug.Both ? MathF.Min(MathF.Ceiling(wanted.X), MaxWidth) : Widget.Width;
        Widget.Size = new(width, MathF.Ceiling(wanted.Y));
    }
}
