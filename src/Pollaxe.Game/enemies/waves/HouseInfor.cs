namespace Pollaxe.Enemies.Waves;

/// <summary>The slots of a formation, in the world.</summary>
[SharedByCopies]
public sealed class HouseInfor
{
    public const float ColumnGap = 0.75f, RowGap = 0.5f;

    public List<Vector3> pos = [];

    /// <summary>
    /// The slots that a grid's text marks, in reading order and measured from its root. Full stops part the rows and
    /// commas the cells, the first of which is the rightmost; a cell that is blank or "0" is empty.
    /// </summary>
    public static IEnumerable<(string Mark, Vector3 Offset)> Read(string text)
    {
        var rows = string.Concat(text.Where(character => !char.IsWhiteSpace(character))).Split('.');
        return rows.SelectMany((row, r) =>
        {
            var cells = row.Split(',');
            var y = (rows.Length / 2f - (r + 1)) * RowGap;
            return cells.Select((mark, c) => (mark, new Vector3(((cells.Length - 1) / 2f - c) * ColumnGap, y, 0)));
        }).Where(cell => cell.mark is not ("" or "0"));
    }
}

/// <summary>Slots picked by hand, as an editor would keep them.</summary>
public sealed record HouseData(bool relative, List<Vector3> NoteByManualPosition, List<int> NoteByManualHouse);
