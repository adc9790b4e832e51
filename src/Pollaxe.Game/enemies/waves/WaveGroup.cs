namespace Pollaxe.Enemies.Waves;

/// <summary>Marks an object as a part of the wave tree, and does nothing else.</summary>
public sealed class WaveGroup : Component;
