using System.Diagnostics.CodeAnalysis;

namespace Pollaxe.Engine;

/// <summary>
/// What a scene is made of, objects and their components: things that can be destroyed while still held.
/// </summary>
public abstract class Entity
{
    private protected Entity() { }

    /// <summary>The object that it is, or is attached to.</summary>
    public abstract SceneObject Owner { get; }

    internal bool IsGone { get; private protected set; }
}

/// <summary>A destroyed object or component tests as absent, just as a null reference does.</summary>
public static class Presence
{
    public static bool Exists<T>([NotNullWhen(true)] this T? thing) where T : class =>
        thing is not (null or Entity { IsGone: true });

    /// <summary>The thing, or null once it is destroyed: <c>boss.OrNull()?.Roar()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing.Exists() ? thing : null;
}
