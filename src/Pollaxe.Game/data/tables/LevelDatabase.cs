namespace Pollaxe.Data.Tables;

/// <summary>The campaign's levels, in the order they are played.</summary>
[SharedByCopies]
public sealed class LevelDatabase
{
    public required List<Level> listLevel;
}

/// <param name="LevelName">The end of the path of the level's template.</param>
/// <param name="zoneIndex">The zone whose enemies fly in it, counted from 1.</param>
/// <param name="backgroundID">The sky it is flown under.</param>
public sealed record Level(string LevelName, int zoneIndex = 1, int backgroundID = 0);
