namespace Pollaxe.Bosses.Seasonal.Snake;

/// <summary>Marks a pearl that the snake has shed.</summary>
public sealed class SnakePearl : Component;
