namespace Pollaxe.Hangar;

/// <summary>The catalogue of wingmen, in the order of their ids.</summary>
[SharedByCopies]
public sealed class MiniShipData
{
    public required List<MiniShipModelData> miniShipData;

    public void SetOwedMSbyID(int ID) => miniShipData.Find(wingman => wingman.ID == ID)?.UnLockShip();

    public MiniShipModelData[] GetMiniShipsUnlocked() => [.. miniShipData.Where(wingman => wingman.IsUnLocked())];
}
