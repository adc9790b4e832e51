using Pollaxe.Data.Energy;
using Pollaxe.Data.Tables;
using Pollaxe.Rewards.Vip;

namespace Pollaxe.Core;

/// <summary>The game root: it outlives every scene, and holds the controllers that must do the same.</summary>
public sealed partial class GameController : Component
{
    public required UserProfile userProfile;
    public required EnergyTimeController enegryTimeController;
    public required EnergyController energyController;
    public required DataContants dataContants;
    public required VipController vipController;

    /// <summary>One colour for each <see cref="Rank"/>.</summary>
    public required Color[] colorRank;

    /// <summary>The level-test harness is running.</summary>
    public bool isTestLevel;

    /// <summary>Null only until the home scene has first started; the few who run before that test it.</summary>
    public static GameController instance { get => field.OrNull()!; set; }
}
