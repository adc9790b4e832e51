namespace Pollaxe.Engine.Outside;

/// <summary>The game cannot start. The message is one line, written for the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
