namespace Pollaxe.Core.Oddmint.Pictures;

public enum CubemapFace { PositiveX, NegativeX, PositiveY, NegativeY, PositiveZ, NegativeZ }

/// <summary>What is seen in every direction from one point, as the six square faces of a cube.</summary>
public sealed class Cubemap(int size)
{
    readonly Texture2D[] faces = [.. Enum.GetValues<CubemapFace>().Select(_ => new Texture2D(size, size))];

    /// <summary>The texels along the side of one face.</summary>
    public int Size { get; } = size;

    public Texture2D this[CubemapFace face] => faces[(int)face];
}
