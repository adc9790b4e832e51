namespace Pollaxe.Baker.Sound;

/// <summary>An instrument, effect or tune as written: a heading at the margin and indented lines below.</summary>
sealed class Block
{
    const string CommentMark = "//";

    readonly List<Line> body = [];

    Block(Line heading, string remark)
    {
        (Heading, Remark) = (heading, remark);
        Kind = heading.Next("instrument, effect or tune");
        Name = heading.Next("a name");
        if (!char.IsAsciiLetterUpper(Name[0]) || !Name.All(char.IsAsciiLetterOrDigit))
            throw heading.Error($"'{Name}' is not a name in PascalCase.");
    }

    public string Kind { get; }
    public string Name { get; }

    /// <summary>The settings that follow the kind and the name.</summary>
    public Line Heading { get; }

    /// <summary>The comment at the end of the heading.</summary>
    public string Remark { get; }

    public IReadOnlyList<Line> Body => body;

    /// <summary>All of the block's words: the same text gives the same sound.</summary>
    public string Text { get; private set; } = "";

    public static List<Block> Read(string file, string text)
    {
        List<Block> blocks = [];
        foreach (var (index, row) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            var parts = row.Split(CommentMark, 2, StringSplitOptions.TrimEntries);
            if (parts[0] == "")
                continue;

            var line = new Line(file, index + 1, parts[0]);
            if (!char.IsWhiteSpace(row[0]))
                blocks.Add(new Block(line, parts.ElementAtOrDefault(1) ?? ""));
            else if (blocks is [.., var open])
                open.body.Add(line);
            else
                throw line.Error("An indented line needs a heading above it.");
            blocks[^1].Text += parts[0] + '\n';
        }

        return blocks;
    }
}
