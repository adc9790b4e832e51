namespace Pollaxe.Rewards.Chests;

/// <summary>A level's gift box, the bought chest and the chest that takes keys. The names are part of keys.</summary>
public enum TypeChest { Box, Normal, Universe }
