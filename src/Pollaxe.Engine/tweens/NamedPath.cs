namespace Pollaxe.Engine.Tweens;

/// <summary>World points placed in a scene under a name, for whoever wants to fly along them.</summary>
public sealed class NamedPath(string name, params Vector3[] points) : Component
{
    public string Name => name;

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>
    /// A copy of the points of the active path of that name, the newest of several; none if there is none.
    /// </summary>
    public static Vector3[] PointsOf(string name) =>
        [.. Scenes.FindAll<NamedPath>().FindLast(path => path.Name == name)?.Points ?? []];
}
