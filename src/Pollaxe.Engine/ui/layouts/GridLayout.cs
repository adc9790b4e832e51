namespace Pollaxe.Engine.UI;

/// <summary>Rows of equal cells, filled from the top left, with each child in the middle of its cell.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 Cell { get; init; }

    public Vector2 Spacing { get; init; }

    private protected override void Arrange(List<Widget> items)
    {
        var pitch = Cell + Spacing;
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        var content = Settle(Vector2.Max(cells * pitch - Spacing, Vector2.Zero), axis: 1);
        var first = new Vector2(content.X, content.Max.Y - Cell.Y);
        for (var i = 0; i < items.Count; i++)
            Put(items[i], first + pitch * new Vector2(i % Columns, -(i / Columns)) + (Cell - items[i].Size) / 2);
    }
}
