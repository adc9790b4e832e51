namespace Pollaxe.Core.Utilities;

/// <summary>Conveniences for colours, targets, numbers and lists.</summary>
public static partial class FunctionExtension
{
    static readonly List<SceneObject> tagged = [];

    public static void SetAlpha(this ITinted image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public static void SetAlpha(this WidgetGroup parent, float alpha) => parent.Alpha = alpha;

    public static ValueTween DoAlpha(this ITinted image, float endValue, float duration) =>
        image.Fade(endValue, duration);

    public static void ChangeColorRecursive(this SceneObject parent, Color color)
    {
        foreach (var sprite in parent.GetAllInTree<SpriteRenderer>())
            sprite.Color = color;
    }

    /// <summary>White, whatever the text.</summary>
    public static Color TryParseColorString(string colorString) => Color.White;

    /// <summary>Despite its name, the farthest of the tagged objects that lie above <paramref name="go"/>.</summary>
    public static SceneObject? FindClosestGameObjectWithTag(this SceneObject go, string tag)
    {
        var from = go.Position;
        SceneObject? farthest = null;
        var greatest = 0f;
        foreach (var candidate in Scenes.FindAllTagged(tag, tagged))
        {
            var distance = Vector3.DistanceSquared(candidate.Position, from);
            if (candidate.Position.Y > from.Y && distance > greatest)
                (farthest, greatest) = (candidate, distance);
        }
        tagged.Clear();
        return farthest;
    }

    /// <summary>Carries a value from one range into another, without clamping.</summary>
    public static float Mapping(this float value, float min1, float max1, float min2, float max2) =>
        (value - min1) * (max2 - min2) / (max1 - min1) + min2;

    public static Vector3 Add(this Vector3 vector3, Vector2 vector2) => vector3 + vector2.XYZ;

    /// <summary>A random element, or none from an empty list.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) =>
        Rand.Range(0, list.Count) is var index && index < list.Count ? list[index] : default;

    public static T GetOrAddComponent<T>(this Component child) where T : Component, new() =>
        child.SceneObject.Get<T>() ?? child.SceneObject.Add(new T());
}
