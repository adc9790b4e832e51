namespace Pollaxe.Engine;

/// <summary>
/// Marks a class of the game's whose objects are the state of whatever holds them, so that a copied object tree takes
/// copies of its own: a scroll, a count-down, a plan of moves. Every class of the game's that a copy reaches is marked
/// so or <see cref="SharedByCopiesAttribute"/>, unless it is a record; any other is refused.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class CopiedWithHolderAttribute : Attribute;
