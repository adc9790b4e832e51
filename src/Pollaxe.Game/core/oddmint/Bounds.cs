namespace Pollaxe.Core.Oddmint;

/// <summary>An upright box in space, by its centre and its half-extents.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>A flat box at some depth.</summary>
    public static Bounds Of(Rect area, float z = 0) => new(area.Center.WithZ(z), area.Size.XYZ / 2);

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
