namespace Pollaxe.Engine;

/// <summary>A named recipe for the top-level objects of a scene.</summary>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>The scenes of the build and the one that is running. A load takes effect at the end of a frame.</summary>
public static partial class Scenes
{
    // Hooks of a teardown may make new objects, which are torn down in turn; this stops one that never ends.
    const int MostTeardownRounds = 8;

    static readonly List<Scene> build = [];
    static SceneLoad? pending;

    /// <summary>Raised when the old scene is wholly gone, before anything of the new one is built.</summary>
    public static event Action? Unloaded;

    /// <summary>The scenes of the build, by position.</summary>
    public static IReadOnlyList<Scene> All => build;

    public static string CurrentName => CurrentPosition < 0 ? "" : build[CurrentPosition].Name;

    /// <summary>The running scene's position in the build; −1 before the first load.</summary>
    public static int CurrentPosition { get; private set; } = -1;

    /// <summary>Appends scenes to the build; the first of all has position 0.</summary>
    public static void Add(params IEnumerable<Scene> scenes) => build.AddRange(scenes);

    /// <summary>Asks for a scene. Of several asked for in one frame the last is loaded.</summary>
    public static void Load(string name) => Ask(PositionOf(name), withProgress: false);

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int position) => Ask(position, withProgress: false);

    /// <summary>Asks for a scene in a way that can be watched, waited for and held back.</summary>
    public static SceneLoad LoadWithProgress(string name) => Ask(PositionOf(name), withProgress: true);

    /// <inheritdoc cref="LoadWithProgress(string)"/>
    public static SceneLoad LoadWithProgress(int position) => Ask(position, withProgress: true);

    internal static void LoadPending()
    {
        if (pending is not { } load || !load.Advance())
            return;
        pending = null;
        TearDown(keptToo: false);
        TweenRunner.EndScene();
        Faults.Guard(Unloaded);

        var kept = RootRoster.ToArray();
        CurrentPosition = load.Position;
        Faults.Guard(static scene => SceneObject.EnterSceneTogether([.. scene.Build()]), build[load.Position]);
        load.IsDone = true;
        foreach (var component in kept.SelectMany(root => root.GetAllInTree<Component>()))
            component.DeliverSceneLoaded(load.Position);
    }

    internal static void TearDown(bool keptToo)
    {
        for (var round = 0; round < MostTeardownRounds; round++)
        {
            var victims = Array.FindAll(RootRoster.ToArray(), root => keptToo || !root.IsKept);
            if (victims.Length == 0)
                return;
            SceneObject.DestroyTogether(victims);
        }
        Faults.Record("The scene keeps making objects while it is torn down.");
    }

    static int PositionOf(string name) => build.FindIndex(scene => scene.Name == name) is >= 0 and var position
        ? position
        : throw new ArgumentException($"There is no scene \"{name}\".");

    static SceneLoad Ask(int position, bool withProgress) => position >= 0 && position < build.Count
        ? pending = new(position, withProgress)
        : throw new ArgumentException($"There is no scene at position {position}.");
}
