using Pollaxe.Enemies.Waves;

namespace Pollaxe.Play;

/// <summary>
/// Plays one level straight from a test scene: the active one of the levels placed there, named like "Level_12".
/// The game root must stand before it in the scene, so as to read the number before the placed levels are removed.
/// </summary>
public sealed class LevelTestController : Component
{
    public ModePlay mode = ModePlay.Easy;
    public bool isFinded;

    int found;

    public static LevelTestController? Instance =>
        field = field.OrNull() ?? Placed<LevelTestController>().FirstOrDefault();

    /// <summary>The number of the level, counted from 1.</summary>
    public int level
    {
        get
        {
            if (Scan() is { } number)
                (found, isFinded) = (number, true);
            return found;
        }
    }

    public void Init()
    {
        GameController.instance.userProfile.ModeChoose = mode;
        found = Scan() ?? found;
    }

    protected override void Created() => Scan();

    static List<T> Placed<T>() where T : class =>
        [.. Scenes.Roots.SelectMany(root => root.GetAllInTree<T>(includeInactive: true))];

    /// <summary>Removes every placed level, and gives the number of the active one, if its name has one.</summary>
    static int? Scan()
    {
        int? active = null;
        foreach (var waves in Placed<WaveSpawnManager>())
        {
            var placed = waves.SceneObject.Parent!;
            FunctionHelper.ShowDebug($"Name {placed.Name}");
            if (placed.Active && waves.SceneObject.Active
                && int.TryParse(placed.Name.Split('_').ElementAtOrDefault(1), out var number))
                active = number;
            placed.DestroyNow();
        }
        return active;
    }
}
