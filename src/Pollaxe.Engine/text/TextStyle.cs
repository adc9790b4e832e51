namespace Pollaxe.Engine.Text;

/// <summary>How a text is set. Lengths are in the units of whatever holds it: a canvas, or the world.</summary>
public readonly record struct TextStyle()
{
    public Font Font { get; init; } = Font.Medium;

    /// <summary>The height of an em.</summary>
    public float Size { get; init; } = 28;

    /// <summary>The size down to which a text shrinks to fit its box; at zero it never shrinks.</summary>
    public float MinSize { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Whether lines break at the width of the box. A line feed always breaks.</summary>
    public bool Wrap { get; init; }

    /// <summary>The distance between lines, as a multiple of their height.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>The width of the outline around the letters. It shrinks with them.</summary>
    public float Outline { get; init; }

    /// <summary>The colour of the outline and of the shadow.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters their shadow falls; at zero there is none.</summary>
    public float Shadow { get; init; }
}

/// <summary>Where a text sits in its box.</summary>
public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
