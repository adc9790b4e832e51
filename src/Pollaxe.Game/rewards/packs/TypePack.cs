/*
 * Numbers the packs from 0, with None outside them at -1.
 */
namespace Pollaxe.Rewards.Packs;

public enum TypePack { None = -1, StarterPack, BeginnerPack, PreniumPack }
