using System.Runtime.InteropServices;
using Pollaxe.Core.Oddmint.Pictures;

namespace Pollaxe.Core.Oddmint.Extensions;

public static class Texture2DExtensions
{
    extension(Texture2D texture)
    {
        public void SaveToPNG(string path) =>
            Png.Save(path, texture.Width, texture.Height, MemoryMarshal.Cast<byte, uint>(texture.BytesFromTop()));

        public Texture2D Rotate180() => Texture2D.Painted(
            texture.Width, texture.Height, (x, y) => texture[texture.Width - 1 - x, texture.Height - 1 - y]);

        /// <summary>Despite its name, a mirror across the diagonal that falls from the top left.</summary>
        public Texture2D RotateClockwise90() => texture.RotateCounterclockwise90().Rotate180();

        /// <summary>Despite its name, a mirror across the diagonal that rises from the bottom left.</summary>
        public Texture2D RotateCounterclockwise90() =>
            Texture2D.Painted(texture.Height, texture.Width, (x, y) => texture[y, x]);
    }
}

public static class RenderTextureExtensions
{
    extension(RenderTexture target)
    {
        public Texture2D ToTexture2D() =>
            Texture2D.Painted(target.Contents.Width, target.Contents.Height, (x, y) => target.Contents[x, y]);

        public void SaveToPNG(string path) => target.ToTexture2D().SaveToPNG(path);
    }
}
