namespace Pollaxe.Engine;

// Look-ups see active objects only, come from an index, and keep the order of activation.
public static partial class Scenes
{
    static readonly Dictionary<string, Roster<SceneObject>> byTag = [];

    /// <summary>The top-level objects, kept and inactive ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootRoster.ToArray();

    internal static Roster<SceneObject> RootRoster { get; } = new();

    /// <summary>The first active component of that class or interface.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var kind in ComponentKind.AssignableTo<T>())
            foreach (var component in kind.Active)
                return component as T;
        return null;
    }

    /// <param name="into">A list to clear and fill, for callers that ask every frame.</param>
    public static List<T> FindAll<T>(List<T>? into = null) where T : class
    {
        (into ??= []).Clear();
        foreach (var kind in ComponentKind.AssignableTo<T>())
            foreach (var component in kind.Active)
                into.Add((T)(object)component);
        return into;
    }

    public static SceneObject? FindTagged(string tag)
    {
        foreach (var tagged in TagRoster(tag))
            return tagged;
        return null;
    }

    /// <param name="into">A list to clear and fill, for callers that ask every frame.</param>
    public static List<SceneObject> FindAllTagged(string tag, List<SceneObject>? into = null)
    {
        (into ??= []).Clear();
        foreach (var tagged in TagRoster(tag))
            into.Add(tagged);
        return into;
    }

    internal static Roster<SceneObject> TagRoster(string tag) =>
        byTag.TryGetValue(tag, out var roster) ? roster : byTag[tag] = new();
}
