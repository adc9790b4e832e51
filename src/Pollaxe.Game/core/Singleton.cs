namespace Pollaxe.Core;

/// <summary>
/// A component of which there is one: the scene's own, or else one made on demand and kept for the run.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
                return _instance = _instance.OrNull() ?? FindInScene() ?? Make();
        }
    }

    static T? FindInScene()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
            FunctionHelper.ShowDebugError("[Singleton] Something went really wrong - there should never be more "
                + "than 1 singleton! Reopening the scene might fix it.");
        return found.FirstOrDefault();
    }

    static T Make()
    {
        var holder = new SceneObject($"(singleton) {typeof(T).FullName}").EnterScene();
        holder.KeepAcrossScenes();
        return holder.Add(new T());
    }
}

/// <summary>A plain object of which one is shared for the whole run.</summary>
[SharedByCopies]
public abstract class SingletonClass<T> where T : SingletonClass<T>, new()
{
    public static T Instance => field ??= new();
}
