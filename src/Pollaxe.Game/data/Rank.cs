namespace Pollaxe.Data;

/// <summary>The rank of a ship or wingman. Evolution ends at <see cref="S"/>.</summary>
public enum Rank { D, C, B, A, S, SS, SSS, X, XX }
