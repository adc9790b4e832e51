namespace Pollaxe.Hangar;

public partial class TryShipPanel
{
    /// <summary>The ship that is lent for the next level, or -1.</summary>
    public static int ID_ShipInTry { get; set; } = -1;
}
