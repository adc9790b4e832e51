namespace Pollaxe.Engine.UI;

/// <summary>A column from top to bottom, or a row from left to right.</summary>
public sealed class StackLayout : Layout
{
    public bool IsRow { get; init; }

    public float Spacing { get; init; }

    /// <summary>Whether its own widget becomes as broad as its broadest child.</summary>
    public bool FitsBreadth { get; init; }

    /// <summary>Whether the children are made as broad as the stack, and its labels as long as their texts.</summary>
    public bool SizesChildren
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    private protected override void Arrange(List<Widget> items)
    {
        var (along, across) = IsRow ? (0, 1) : (1, 0);
        var (length, breadth) = (Spacing * Math.Max(items.Count - 1, 0), 0f);
        foreach (var item in items)
        {
            if (SizesChildren)
                Resize(item, along, across);
            length += item.Size[along];
            breadth = MathF.Max(breadth, item.Size[across]);
        }
        if (FitsBreadth)
            Widget.Size = Widget.Size.WithElement(across, breadth + Padding.Size[across]);

        var content = Settle(Inside.Size.WithElement(along, length), along);
        var used = 0f;
        foreach (var item in items)
        {
            var room = content.Size - item.Size;
            Put(item, content.Min + (room * Align).WithElement(along, IsRow ? used : room.Y - used));
            used += item.Size[along] + Spacing;
        }
    }

    void Resize(Widget item, int along, int across)
    {
        item.Size = item.Size.WithElement(across, Inside.Size[across]);
        if (item.SceneObject.Get<Label>() is { } label)
            item.Size = item.Size.WithElement(along, MathF.Ceiling(label.PreferredSize[along]));
    }
}
