using System.Text;

namespace Pollaxe.Core.Oddmint.Math;

public sealed partial class Matrix
{
    const string LineBreak = "\r\n";

    /// <summary>Reads a line for each row. The first line sets the width, and a shorter one is filled with 0.</summary>
    public static Matrix Parse(string ps)
    {
        string[][] lines = [.. NormalizeMatrixString(ps).Split(LineBreak).Select(line => line.Split(' '))];
        var m = new Matrix(lines.Length, lines[0].Length);
        for (var r = 0; r < m.rows; r++)
        {
            for (var c = 0; c < lines[r].Length; c++)
            {
                m[r, c] = c < m.cols && float.TryParse(lines[r][c], out var entry)
                    ? entry
                    : throw new MException("Wrong input format! ");
            }
        }
        return m;
    }

    /// <summary>Leaves single blanks between the numbers, none beside a line break, and no break at the end.</summary>
    public static string NormalizeMatrixString(string matStr)
    {
        while (matStr.Contains("  "))
            matStr = matStr.Replace("  ", " ");
        return matStr.Replace(" " + LineBreak, LineBreak).Replace(LineBreak + " ", LineBreak)
            .Replace(LineBreak, "|").TrimEnd('|').Replace("|", LineBreak);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < cols; c++)
                text.Append($"{this[r, c],5:0.00} ");
            text.Append(LineBreak);
        }
        return text.ToString();
    }
}
