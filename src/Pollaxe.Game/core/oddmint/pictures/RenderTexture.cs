namespace Pollaxe.Core.Oddmint.Pictures;

/// <summary>A target that a shading function is run over. It lives in memory, so it needs no graphics device.</summary>
public sealed class RenderTexture(int width, int height)
{
    public Texture2D Contents { get; private set; } = new(width, height);

    public void Shade(Func<int, int, Color> shader) => Contents = Texture2D.Painted(width, height, shader);
}
