namespace Pollaxe.Engine.Tests;

/// <summary>What a renderer puts into a draw list, read back in world coordinates.</summary>
static class Drawn
{
    /// <summary>A picture one unit square, on a texture of its own.</summary>
    public static Sprite Square(string name) => new(name, new BakedTexture(name, 256, 256), new(0, 0, 256, 256));

    public static DrawList By(Renderer renderer)
    {
        var list = new DrawList();
        list.Begin(Screen.Area, Color.Black);
        renderer.Draw(list);
        return list;
    }

    /// <summary>The names of the <see cref="Square"/> pictures that it draws, from back to front.</summary>
    public static string Pictures(Renderer renderer) =>
        string.Join(' ', By(renderer).Batches.ToArray().Select(batch => ((BakedTexture)batch.Texture!).Path));
}
