namespace Pollaxe.Bullets.Trelm;

/// <summary>A service of the shot engine: one to a scene, which makes itself when it is first asked for.</summary>
public abstract class TrelmSingleton<T> : Component where T : TrelmSingleton<T>, new()
{
    public static T Instance => field = field.OrNull() ?? Scenes.Find<T>() ?? Make();

    protected override void Created()
    {
        if (Instance != this)
            SceneObject.Destroy();
    }

    static T Make() => new SceneObject(typeof(T).Name, new T()).EnterScene().Require<T>();
}

/// <summary>Runs routines that must outlive the shot that started them.</summary>
public sealed class TrelmRoutineHost : TrelmSingleton<TrelmRoutineHost>
{
    public static Routine? StartIE(IEnumerator routine) => Instance.StartRoutine(routine);
}
