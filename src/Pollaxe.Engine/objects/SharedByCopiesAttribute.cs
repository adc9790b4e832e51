namespace Pollaxe.Engine;

/// <summary>
/// Marks a class of the game's that a copied object tree shares with its original, though it may refer into the tree:
/// a keeper of many trees, such as a pool, and not the state of any one of them.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SharedByCopiesAttribute : Attribute;
