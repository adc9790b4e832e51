/*
 * Holds a set of layers as one bit each, layer 0 lowest, so joining sets is a bitwise or.
 */
namespace Pollaxe.Engine.Contacts;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9. Layers must lie in 0 to 31, as a shift by 32 wraps to 0.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public bool Contains(Collider collider) => Contains(collider.SceneObject.Layer);
}
