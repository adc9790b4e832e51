namespace Pollaxe.Engine.Contacts;

/// <summary>
/// The table of the layers that touch each other. None do until the game says so; casts do not ask it.
/// </summary>
public static class LayerPairs
{
    static readonly LayerMask[] partners = new LayerMask[LayerMask.LayerCount];

    /// <summary>Lets a layer touch each of the others, both ways. It may be among them itself.</summary>
    public static void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            partners[layer] |= LayerMask.Of(other);
            partners[other] |= LayerMask.Of(layer);
        }
    }

    public static LayerMask PartnersOf(int layer) => partners[layer];
}
