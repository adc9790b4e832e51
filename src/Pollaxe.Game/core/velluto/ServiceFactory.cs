/*
 * Maps requested types to implementations and builds them on demand through their parameterless
 * constructors. Registration only records types, unless a finished instance is handed in; Resolve
 * then creates a singleton once and keeps it, or makes a new transient for each request. Reset
 * drops registrations and instances except multi-scene singletons, and HandleNewSceneLoaded then
 * starts the routines of those that are components.
 */
namespace Pollaxe.Core.Velluto;

/// <summary>A service that survives the reset with which each scene begins.</summary>
public interface IMultiSceneSingleton
{
    IEnumerator HandleNewSceneLoaded();
}

/// <summary>
/// The scene's service locator: singletons and transients by the type under which they are asked for.
/// </summary>
public sealed class ServiceFactory
{
    readonly Dictionary<Type, Type> singletons = [];
    readonly Dictionary<Type, Type> transients = [];
    readonly OrderedDictionary<Type, object> singletonInstances = [];

    public static ServiceFactory Instance { get; } = new();

    public bool IsEmpty => singletons.Count == 0 && transients.Count == 0;

    /// <summary>
    /// Replaces the registered type only. If an instance is already held under TInterface, Resolve
    /// keeps returning that one.
    /// </summary>
    public void RegisterSingleton<TInterface, TImpl>() where TImpl : TInterface, new() =>
        singletons[typeof(TInterface)] = typeof(TImpl);

    public void RegisterSingleton<T>() where T : new() => RegisterSingleton<T, T>();

    public void RegisterSingleton<T>(T instance) where T : class
    {
        singletons[typeof(T)] = typeof(T);
        singletonInstances[typeof(T)] = instance;
    }

    public void RegisterTransient<TInterface, TImpl>() where TImpl : TInterface, new() =>
        transients[typeof(TInterface)] = typeof(TImpl);

    /// <param name="onlyExisting">Do not make a singleton that nobody has asked for yet.</param>
    public T? Resolve<T>(bool onlyExisting = false) where T : class
    {
        var asked = typeof(T);
        // A singleton registration wins over a transient one for the same type, and a type with
        // neither gives null.
        if (!singletons.TryGetValue(asked, out var implementation))
            return transients.TryGetValue(asked, out implementation) ? (T)Make(implementation) : null;
        // With onlyExisting set and nothing created yet, instance is null here, and that null is
        // the answer.
        if (singletonInstances.TryGetValue(asked, out var instance) || onlyExisting)
            return (T?)instance;

        // Stored before it enters the scene, so a Resolve of the same type made during the steps
        // below finds this instance instead of building a second.
        singletonInstances[asked] = instance = Make(implementation);
        if (instance is Component component)
            new SceneObject($"{asked.FullName} (singleton)", component).EnterScene();
        (instance as IMultiSceneSingleton)?.HandleNewSceneLoaded();
        return (T)instance;
    }

    /// <summary>Forgets everything but the multi-scene singletons.</summary>
    public void Reset()
    {
        // The list must be completed before the clearing below, since a lazy query would then find
        // nothing.
        var survivors = singletonInstances.Where(entry => entry.Value is IMultiSceneSingleton).ToList();
        singletons.Clear();
        transients.Clear();
        singletonInstances.Clear();
        foreach (var (asked, instance) in survivors)
        {
            singletonInstances[asked] = instance;
            singletons[asked] = instance.GetType();
        }
    }

    public void HandleNewSceneLoaded()
    {
        // Walks a copy, because a singleton created while a routine starts would change the
        // dictionary and break the enumeration.
        foreach (var instance in singletonInstances.Values.ToList())
            if (instance is IMultiSceneSingleton singleton and Component component)
                component.StartRoutine(singleton.HandleNewSceneLoaded());
    }

    static object Make(Type type) => Activator.CreateInstance(type)!;
}
