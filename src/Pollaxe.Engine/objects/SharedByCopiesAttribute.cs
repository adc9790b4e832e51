namespace Pollaxe.Engine;

/// <summary>
/// Marks a class of the game's that a copied object tree shares with its original, where one marked
/// <see cref="CopiedWithHolderAttribute"/> is copied as the state of what holds it: a table or a catalogue entry that
/// the whole game reads, or a keeper of many trees, such as a pool, which may well refer into the tree.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SharedByCopiesAttribute : Attribute;
