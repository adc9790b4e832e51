namespace Pollaxe.Core.Startup;

/// <summary>The scene between scenes: it loads the one it was handed, and fills a bar meanwhile.</summary>
public sealed class LoadingScreen : Component
{
    public const string SceneName = "LoadingScreen";

    // Scenes load within a frame, so the bar sets the pace: long enough not to be a flicker.
    const float FillSeconds = 0.4f;

    static string sceneToLoad = GameUtils.SceneName.HOME_SCENE;

    public required Image bar;
    public required Label percent;

    public static void LoadScene(string scene)
    {
        sceneToLoad = scene.Trim();
        Scenes.Load(SceneName);
    }

    protected override void Started() => StartRoutine(Load());

    IEnumerator Load()
    {
        var load = Scenes.LoadWithProgress(sceneToLoad);
        load.Held = true;
        for (var shown = 0f; shown < 1;)
        {
            shown = Maths.MoveTowards(shown, load.Progress / SceneLoad.Ready, Time.RealDelta / FillSeconds);
            bar.Fill = shown;
            percent.Text = $"{shown * 100:0}%";
            yield return null;
        }
        load.Held = false;
    }
}
