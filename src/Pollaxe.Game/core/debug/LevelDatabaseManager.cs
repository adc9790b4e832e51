using Pollaxe.Data.Tables;

namespace Pollaxe.Core.Debug;

/// <summary>Holds a table of levels for a test scene.</summary>
public sealed class LevelDatabaseManager : Component
{
    public required LevelDatabase levels;

    public static LevelDatabaseManager? Instance { get => field.OrNull(); private set; }

    protected override void Created() => Instance = this;
}
