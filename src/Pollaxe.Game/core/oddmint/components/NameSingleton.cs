namespace Pollaxe.Core.Oddmint.Components;

/// <summary>Allows one live object of its name: any later one is destroyed as it is created.</summary>
public sealed class NameSingleton : Component
{
    static readonly List<SceneObject> singletonList = [];

    public bool keepBetweenScenes = true;

    public static SceneObject? Find(string name) => singletonList.Find(singleton => singleton.Name == name);

    protected override void Created()
    {
        if (Find(SceneObject.Name) is not null)
        {
            SceneObject.DestroyNow();
            return;
        }
        if (keepBetweenScenes)
            SceneObject.KeepAcrossScenes();
        singletonList.Add(SceneObject);
    }

    protected override void Destroyed() => singletonList.Remove(SceneObject);
}
