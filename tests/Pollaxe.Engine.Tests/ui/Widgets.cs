namespace Pollaxe.Engine.Tests;

/// <summary>Bare widgets for the UI tests.</summary>
static class Widgets
{
    public static Vector2 Middle => Screen.Size / 2;

    public static SceneObject Box(float width, float height, params Entity[] parts)
    {
        var box = new SceneObject("Box");
        box.Widget.Size = new(width, height);
        return box.With(parts);
    }

    public static SceneObject Show(params Entity[] parts) => Show(new Canvas(), parts);

    public static SceneObject Show(Canvas canvas, params Entity[] parts) =>
        new SceneObject("Canvas", canvas).With(parts).EnterScene();

    /// <summary>
    /// The quads of the present frame, back to front, each as its rectangle on the screen and its alpha.
    /// </summary>
    public static List<(Rect Area, int Alpha, Rect Clip)> Drawn()
    {
        var list = new DrawList();
        Renderer.DrawAll(Camera.Current, list);
        List<(Rect, int, Rect)> quads = [];
        foreach (var batch in list.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var (low, high) = (list.Vertices[quad * 4], list.Vertices[quad * 4 + 2]);
                var area = Rect.Between(Vector2.Round(low.Position), Vector2.Round(high.Position));
                quads.Add((area, (int)(low.Color >> 24), batch.Clip));
            }
        }
        return quads;
    }
}
