namespace Pollaxe.Engine;

/// <summary>One drawing in every palette of a set.</summary>
public sealed class Painted<TPalette, T>(IReadOnlyList<T> all) where TPalette : IPalette
{
    /// <summary>In the order of the palettes.</summary>
    public IReadOnlyList<T> All => all;

    public T this[TPalette palette] => all[palette.Index];
}

/// <summary>One of a set of colour schemes that share drawings.</summary>
public interface IPalette
{
    /// <summary>Its position in the set.</summary>
    int Index { get; }
}
