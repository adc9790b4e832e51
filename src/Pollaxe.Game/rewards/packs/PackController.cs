namespace Pollaxe.Rewards.Packs;

/// <summary>Keeps the packs, one of each type, and opens them.</summary>
public sealed class PackController : Component
{
    public required List<PackBase> packs;

    Dictionary<TypePack, PackBase> packDic = [];

    /// <summary>It may run more than once.</summary>
    public void Init()
    {
        packDic = [];
        foreach (var pack in packs)
        {
            pack.Init();
            packDic.Add(pack.typePack, pack);
        }
    }

    public PackBase GetPack(TypePack typePack) => packDic[typePack];

    /// <summary>Does nothing for a type that it does not hold.</summary>
    public void ShowPack(TypePack typePack) => packDic.GetValueOrDefault(typePack)?.Show();
}
