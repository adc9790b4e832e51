namespace Pollaxe.Rewards.Chests;

/// <summary>An entry of a chest's table, and also the record of a reward that was granted.</summary>
/// <param name="ID">In the super chest, the entry's position.</param>
/// <param name="typeReward">What it gives.</param>
/// <param name="valueReturn">How many.</param>
/// <param name="chance">Its weight in a draw.</param>
/// <param name="IDPlane">Whose cards they are; -1 takes the next ship or wingman from the shuffle bag.</param>
public sealed record RewardChestInfo(int ID, ItemType typeReward, int valueReturn, float chance = 0, int IDPlane = -1);
