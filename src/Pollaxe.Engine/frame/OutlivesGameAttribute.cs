namespace Pollaxe.Engine;

/// <summary>
/// Marks a class whose static fields cache only what is costly to load and the same in every game, such as a typeface.
/// Where one process plays many games, each thread keeps these from game to game while all other statics start afresh.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OutlivesGameAttribute : Attribute;
