namespace Pollaxe.Bosses.Scripted;

/// <summary>The scripted boss as mini bosses carry it. It behaves alike.</summary>
public sealed class CorvaneBossController2 : CorvaneBossController;
