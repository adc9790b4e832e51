using Pollaxe.Content.Tables;
using Pollaxe.Data.Tables;
using Pollaxe.Hangar;

namespace Pollaxe.Content.Player;

/// <summary>One power level of one ship, from which a gun's recipe works out what to build.</summary>
/// <param name="Level">From 0. The one after the last that pickups reach is max power.</param>
public sealed record Power(DataBaseShip Ship, int Level)
{
    const int Max = InfinityItemData.POWER_MAX;

    /// <summary>The seconds between volleys that the ship's damage is balanced for.</summary>
    public float Interval => (float)Ship.Base_AS;

    public float Speed => (float)Ship.Base_BS;

    /// <summary>The damage of a whole volley, before anything is bought in the hangar.</summary>
    public float Damage => (float)Ship.Base_DMG * Balance.ExpectedDamage(level: 0, pickups: Level);

    /// <summary>From 0 at the first level to 1 at max power.</summary>
    public float Progress => (float)Level / Max;

    public static IEnumerable<Power> LevelsOf(int shipId) =>
        Enumerable.Range(0, Max + 1).Select(level => new Power(ShipTable.BaseFigures.lstBaseShipData[shipId], level));

    /// <summary>A count that grows quickly at first, as most flights see only the lower levels.</summary>
    public int Count(int first, int last) => first + (int)((last - first) * MathF.Sqrt(Progress) + 0.7f);

    public float Between(float first, float last) => Maths.Lerp(first, last, Progress);

    /// <summary>
    /// A rung of a ladder of looks. The middle of a pattern climbs first and its outer places follow, so that levels
    /// which add no lane still show. The top rung is max power's alone.
    /// </summary>
    public T Rung<T>(IReadOnlyList<T> ladder, float place = 0)
    {
        var climbed = Progress * (ladder.Count - 1) + 0.6f - 0.3f * MathF.Abs(place);
        return Level == Max ? ladder[^1] : ladder[Math.Clamp((int)climbed, 0, ladder.Count - 2)];
    }
}
