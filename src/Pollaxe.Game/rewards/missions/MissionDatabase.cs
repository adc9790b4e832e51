namespace Pollaxe.Rewards.Missions;

/// <summary>The missions from which the daily one is drawn. Never empty.</summary>
[SharedByCopies]
public sealed class MissionDatabase
{
    public required List<Mission> listMission;

    public Mission? Find(string id) => listMission.Find(mission => mission.ID == id);
}

/// <summary>
/// Count <paramref name="total"/> of an enemy's id (or of "30", coins) within <paramref name="expireTime"/> hours,
/// for a <paramref name="reward"/> in coins.
/// </summary>
public sealed record Mission(string ID, string missionName, int total, string targetID, int reward, float expireTime)
{
    /// <summary>Its picture in the panel.</summary>
    public Template? prefab { get; init; }

    /// <summary>Carried, not used.</summary>
    public int order { get; init; }
}
