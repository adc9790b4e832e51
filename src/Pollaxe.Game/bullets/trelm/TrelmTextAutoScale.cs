namespace Pollaxe.Bullets.Trelm;

/// <summary>The shot engine's component for fitting a text to its box. It has nothing to do in this game.</summary>
public sealed class TrelmTextAutoScale : Component;
