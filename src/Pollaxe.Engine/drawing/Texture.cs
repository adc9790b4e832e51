namespace Pollaxe.Engine;

/// <summary>A sheet of pixels that sprites are cut from. The engine knows its size; only the window reads it.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}

/// <summary>A PNG file made by the baker, named by its path below the game's asset folder.</summary>
public sealed class BakedTexture(string path, int width, int height) : Texture(width, height)
{
    public string Path { get; } = path;
}
