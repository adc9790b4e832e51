namespace Pollaxe.Data.Tables;

/// <summary>The root of the records that a catalogue lists.</summary>
public abstract class SelfDefine;
