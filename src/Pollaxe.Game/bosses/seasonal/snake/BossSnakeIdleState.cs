using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Seasonal.Snake;

/// <summary>A rest in which the boss stays where it is.</summary>
public sealed class BossSnakeIdleState : BossRestState;
