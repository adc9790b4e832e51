using Pollaxe.Core.Oddmint.Utils;

namespace Pollaxe.Core.Oddmint.Extensions;

/// <summary>Operations on an object, its children and its components.</summary>
public static class SceneObjectExtensions
{
    const float PointSize = 0.01f;

    /// <summary>
    /// A copy of the object as it is now, with all below it, entering the scene at the top where the object stands.
    /// </summary>
    public static SceneObject Instantiate(SceneObject obj)
    {
        var copy = obj.Copy();
        copy.LocalPosition = obj.Position;
        copy.LocalRotation = obj.Rotation;
        copy.LocalScale = obj.WorldScale;
        return copy.EnterScene();
    }

    /// <summary>False: no object is static.</summary>
    public static bool GetStatic(this SceneObject go) => false;

    /// <summary>Does nothing: no object is static.</summary>
    public static void SetStatic(this SceneObject go, bool isStatic) { }

    public static void DestroyChildren(this SceneObject t) => t.DestroyChildrenAfter(0);

    /// <summary>Destroys the children from the last down to the one at <paramref name="index"/>.</summary>
    public static void DestroyChildrenAfter(this SceneObject t, int index)
    {
        for (var i = t.ChildCount - 1; i >= index; i--)
            SceneObjectUtils.Destroy(t.Child(i));
    }

    /// <summary>The box around all that is drawn here and below; a speck at the object when nothing is.</summary>
    public static Bounds RendererBounds(this SceneObject go)
    {
        Bounds? all = null;
        foreach (var renderer in go.GetAllInTree<Renderer>())
            if (renderer.Bounds is { } area && Bounds.Of(area, renderer.SceneObject.Position.Z) is var box)
                all = all?.Union(box) ?? box;
        return all ?? new(go.Position, new(PointSize / 2));
    }

    /// <summary>Whether anything drawn here or below is in view.</summary>
    public static bool IsVisible(SceneObject go) => go.GetAllInTree<Renderer>().Exists(renderer => renderer.IsVisible);

    public static void DestroyComponent<T>(this SceneObject go) where T : Component =>
        SceneObjectUtils.Destroy(go.Get<T>());

    public static void DestroyComponents<T>(this SceneObject go) where T : Component =>
        go.GetAll<T>().ForEach(SceneObjectUtils.Destroy);

    /// <summary>The first such component of each direct child that has one.</summary>
    public static T[] GetChildComponents<T>(this SceneObject t) where T : class =>
        [.. t.Children.Select(child => child.Get<T>()).OfType<T>()];

    public static T GetOrAddComponent<T>(this SceneObject go) where T : Component, new() =>
        go.Get<T>() ?? go.Add(new T());
}
