namespace Pollaxe.Data;

/// <summary>A level's difficulty. <see cref="PassAll"/> is only ever stored: all three have been won.</summary>
public enum ModePlay { Easy = 1, Normal, Hard, PassAll }
