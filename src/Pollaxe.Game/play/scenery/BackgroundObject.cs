namespace Pollaxe.Play.Scenery;

/// <summary>Drifts to the lower end of its track, and then down the whole of it again and again.</summary>
public sealed class BackgroundObject : Component
{
    /// <summary>The lower and the upper end, from where it is placed.</summary>
    public Vector3 startPos = new(0, -8, 0), endPos = new(0, 5, 0);

    /// <summary>Units a second.</summary>
    public float speedMove = 0.1f;

    protected override void Started()
    {
        startPos += SceneObject.Position;
        endPos += SceneObject.Position;
        Descend();
    }

    void Descend() => SceneObject.Move(startPos, speedMove).BySpeed().Then(() =>
    {
        SceneObject.Position = endPos;
        Descend();
    });
}
