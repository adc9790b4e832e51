using System.Runtime.InteropServices;

namespace Pollaxe.Engine.Text;

/// <summary>
/// A text set in a box: broken into lines, shrunk to fit and aligned. Its owner keeps it and calls
/// <see cref="Set"/> before each use, which costs nothing unless something has changed.
/// </summary>
public sealed partial class TextLayout
{
    const int FittingSteps = 8;

    /// <summary>Lets a text fit a box that was made to its own measure, whatever the rounding.</summary>
    const float Slack = 1.0001f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    string text = "";
    TextStyle style;
    Vector2 box;
    bool splitsWord;

    /// <summary>A run of letters and its width in ems, without the blanks at which it was broken.</summary>
    readonly record struct Line(int Start, int End, float Width);

    /// <summary>The width of the longest line and the height of them all.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What the lines cover, from the box's lowest corner.</summary>
    public Rect Bounds => new((box - Size) * Anchor, Size);

    /// <summary>The size that the text was set in, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether the text sticks out of its box even at its smallest. It is drawn all the same.</summary>
    public bool Overflows => letters.Count > 0 && (Size.X > box.X * Slack || Size.Y > box.Y * Slack + Leading);

    /// <summary>Where a caret stands after the last letter: in the middle of that line's height.</summary>
    public Vector2 End { get; private set; }

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The air above and below the letters, which may hang out of the box unseen.</summary>
    float Leading => (Font.LineHeight - 1) * FontSize;

    /// <summary>The alignment as a point of the box, from (0, 0) bottom left to (1, 1) top right.</summary>
    Vector2 Anchor => new((int)style.Align % 3 / 2f, 1 - (int)style.Align / 3 / 2f);

    /// <summary>The room that a text takes at its full size, wrapped at a width if its style wraps.</summary>
    public static Vector2 Measure(string text, in TextStyle style, float width = float.MaxValue) =>
        new TextLayout().Set(text, style with { MinSize = 0 }, new Vector2(width, 0)).Size;

    public TextLayout Set(string text, in TextStyle style, Vector2 box)
    {
        if (text == this.text && style == this.style && box == this.box)
            return this;

        (this.text, this.style, this.box) = (text, style, box);
        letters.Clear();
        RichText.Read(text, letters);
        if (!FitsAt(style.Size) && style.MinSize > 0 && style.MinSize < style.Size)
            Shrink();
        Place();
        return this;
    }

    void Shrink()
    {
        var (fits, tooLarge) = (style.MinSize, style.Size);
        for (var step = 0; step < FittingSteps; step++)
        {
            var size = (fits + tooLarge) / 2;
            (fits, tooLarge) = FitsAt(size) ? (size, tooLarge) : (fits, size);
        }
        SetAt(fits);
    }

    bool FitsAt(float size)
    {
        SetAt(size);
        return !Overflows && !splitsWord;
    }

    void SetAt(float size)
    {
        FontSize = size;
        BreakLines(style.Wrap ? box.X * Slack / size : float.PositiveInfinity);
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, Font.LineHeight * (1 + (lines.Count - 1) * style.LineSpacing)) * size;
    }

    void BreakLines(float limit)
    {
        lines.Clear();
        splitsWord = false;
        for (var start = 0; start <= letters.Count;)
            lines.Add(TakeLine(ref start, limit));
    }

    /// <summary>Takes as many words as fit, or as many letters of a word that is too long, and moves on.</summary>
    Line TakeLine(ref int next, float limit)
    {
        var line = new Line(next, next, 0);
        var wholeWords = line;
        for (; next < letters.Count && letters[next].Character != '\n'; next++)
        {
            var width = line.Width + Kerning(line.Start, next) + style.Font.Advance(letters[next].Character);
            if (letters[next].Character == ' ')
            {
                if (next > line.Start && letters[next - 1].Character != ' ')
                    wholeWords = line;
            }
            else if (width > limit && next > line.Start)
                return BreakEarly(ref next, line, wholeWords);

            line = new Line(line.Start, next + 1, width);
        }
        next++;
        return line.Width > limit && wholeWords.End > line.Start ? wholeWords : line;
    }

    Line BreakEarly(ref int next, Line letterByLetter, Line wholeWords)
    {
        if (wholeWords.End == wholeWords.Start)
        {
            splitsWord = true;
            return letterByLetter;
        }

        next = wholeWords.End;
        while (letters[next].Character == ' ')
            next++;
        return wholeWords;
    }

    float Kerning(int lineStart, int at) =>
        at > lineStart ? style.Font.Kerning(letters[at - 1].Character, letters[at].Character) : 0;

    void Place()
    {
        var baseline = Bounds.Max.Y - Font.Ascent * FontSize;
        foreach (var line in lines)
        {
            var x = (box.X - line.Width * FontSize) * Anchor.X;
            for (var at = line.Start; at < line.End; at++)
            {
                x += Kerning(line.Start, at) * FontSize;
                letters[at] = letters[at] with { Pen = new Vector2(x, baseline) };
                x += style.Font.Advance(letters[at].Character) * FontSize;
            }
            End = new Vector2(x, baseline + (Font.Ascent - Font.LineHeight / 2) * FontSize);
            baseline -= Font.LineHeight * style.LineSpacing * FontSize;
        }
    }
}
