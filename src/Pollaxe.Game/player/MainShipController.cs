namespace Pollaxe.Player;

/// <summary>A ship without behaviour. The one that flies is <see cref="MainCharacterController"/>.</summary>
public sealed class MainShipController : Component;
