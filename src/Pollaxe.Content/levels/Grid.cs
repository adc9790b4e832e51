using Pollaxe.Enemies.Waves;

namespace Pollaxe.Content.Levels;

/// <summary>
/// The shape of a formation, drawn as it is seen: "a" is a slot for its first kind, "b" for the second and so on, and
/// a blank is empty. Each row is centred, so rows of odd and even length interlock. Seven to a row fill the view.
/// </summary>
public sealed class Grid
{
    /// <param name="Rank">Which of the formation's kinds takes it.</param>
    public sealed record Slot(int Number, int Rank, Vector3 Offset);

    /// <summary>Where the middle of every formation is: high, yet clear of the HUD.</summary>
    public static readonly Vector3 Root = new(0, 2.5f, 0);

    public Grid(params string[] rows)
    {
        Text = string.Join('.', rows.Select(row => string.Join(',', row.Replace(' ', '0').Reverse())));
        Slots = [.. HouseInfor.Read(Text).Select((slot, number) => new Slot(number, slot.Mark[0] - 'a', slot.Offset))];
    }

    /// <summary>As a formation reads it.</summary>
    public string Text { get; }

    public IReadOnlyList<Slot> Slots { get; }
}
