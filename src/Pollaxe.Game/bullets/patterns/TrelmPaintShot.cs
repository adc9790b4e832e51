/*
 * Turns text into a list of cells in Prepare, which the other overrides then read by bullet index.
 * Blank cells are kept and counted too, but get no flight, so an index stands for a place in the
 * picture and not for a bullet.
 */
using Pollaxe.Bullets.Trelm;

namespace Pollaxe.Bullets.Patterns;

/// <summary>Draws a picture in bullets, row by row.</summary>
public class TrelmPaintShot : TrelmPattern
{
    const char Dot = '*', Comment = '#';

    /// <summary>A star for each bullet. The first row flies first, and lines that begin with # are skipped.</summary>
    public string? PaintDataText;

    public float PaintCenterAngle = 180;
    public float BetweenAngle = 3;
    public float NextLineDelay = 0.1f;

    readonly List<(int Column, bool IsDot)> cells = [];
    float startAngle;

    protected override string? Complaint =>
        BulletSpeed <= 0 || PaintDataText is null ? "Cannot shot because BulletSpeed or PaintDataText is not set."
        : PaintDataText.Length == 0 ? "Cannot load paint data because PaintDataText file is empty."
        : null;

    protected override int Count => cells.Count;

    protected override void Prepare()
    {
        // The list outlives a firing, so without this the picture would be added again.
        cells.Clear();
        foreach (var row in PaintDataText.AsSpan().EnumerateLines())
        {
            if (row is [] or [Comment, ..])
                continue;
            // The first row kept fixes the left edge for all rows, so columns line up whatever the
            // later lengths. Five columns, 3 degrees apart about 180, run from 174 to 186.
            if (cells.Count == 0)
                startAngle = PaintCenterAngle - BetweenAngle * (row.Length / 2 + (row.Length % 2 == 0 ? 0.5f : 0));
            for (var column = 0; column < row.Length; column++)
                cells.Add((column, row[column] == Dot));
        }
    }

    /// <summary>
    /// A row that starts with a blank still gets its pause, because its first cell is in the list.
    /// </summary>
    protected override float PauseBefore(int index) => cells[index].Column == 0 ? NextLineDelay : 0;

    protected override Flight? FlightOf(int index) =>
        cells[index].IsDot ? At(startAngle + BetweenAngle * cells[index].Column) : null;
}
