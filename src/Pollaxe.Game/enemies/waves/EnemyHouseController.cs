using Pollaxe.Play;

namespace Pollaxe.Enemies.Waves;

/// <summary>
/// A formation: a grid of slots into which its child groups fly. Once all have arrived it keeps the members moving by
/// one rule and sends some out by one mode. The <see cref="WaveContainManager"/> beside it ends the wave.
/// </summary>
public sealed partial class EnemyHouseController : Component
{
    /// <summary>The origin of the grid; the level's unless set.</summary>
    public SceneObject? mapRoot;

    /// <summary>The grid, as <see cref="HouseInfor.Read"/> takes it. Without one the slots stay as set.</summary>
    public string? StandData;

    public HouseInfor houseInfor = new();
    public bool canTakeDamOnFlyIn;
    public EnemyMoveController[] enemyMove = [];

    /// <summary>The living member of each slot.</summary>
    public BaseEnemy?[] enemies = [];

    int enemyMoveCount, totalEnemyMove;

    Vector3 Centre => mapRoot?.Position ?? default;

    /// <summary>Lays out the slots, and takes charge of the groups.</summary>
    public void GetDataFromHouseFile()
    {
        if (mapRoot is null)
            return;
        if (StandData is not null)
            houseInfor.pos = [.. HouseInfor.Read(StandData).Select(slot => Centre + slot.Offset)];
        enemies = new BaseEnemy?[houseInfor.pos.Count];
        foreach (var group in enemyMove)
            group.myEnemyHouse = group.SceneObject.Parent == SceneObject ? this : null;
    }

    /// <summary>Gives an enemy a slot, if there is one of that number.</summary>
    public bool Seat(BaseEnemy enemy, int slot)
    {
        // A slot number past the grid, or any number on a grid without slots, would throw in the middle of the
        // spawning: the group's later members would never come, and its wave would never end.
        if (slot < 0 || slot >= enemies.Length)
            return false;
        (enemy.inHouseIndex, enemy.housePosition, enemies[slot]) = (slot, houseInfor.pos[slot], enemy);
        return true;
    }

    /// <summary>
    /// Forgets a dead member. Kept, its slot would still hold the pooled object, and the rule and the fly-out would
    /// drive it in the life that the pool gives it next, in another slot or group.
    /// </summary>
    public void Vacate(BaseEnemy enemy)
    {
        if (MemberAt(enemy.inHouseIndex) == enemy)
            enemies[enemy.inHouseIndex] = null;
    }

    /// <summary>Counts a group whose members have all arrived or died.</summary>
    public void OnEnemyMoveCtrlEnd()
    {
        if (++enemyMoveCount != totalEnemyMove)
            return;
        enemyMoveCount = 0;
        StartRoutine(SetEndMove());
    }

    public IEnumerator SetEndMove()
    {
        yield return Wait.Frame;
        MoveOnHouse();
        yield return FallOut();
    }

    protected override void Started()
    {
        totalEnemyMove = SceneObject.ChildCount;
        mapRoot ??= GameplayController.Instance?.mapRoot;
        if (mapRoot is null)
            Log.Error("MAP ROOT FAIL");
        if (_FallOutMode == FallOutMode.ByPath)
            foreach (var path in flyOuts.Select(flyOut => flyOut.pathData))
                path.pathArray = [.. PathUtil.GetListPoint([.. path.pathArray], path.flipX, path.flipY, path.offet)];
        GetDataFromHouseFile();
        foreach (var (index, child) in SceneObject.Children.Index())
        {
            if (child.Get<EnemyMoveController>() is { } group)
                (group._spawnIndex, group._spawnIndexTotal) = (index + 1, totalEnemyMove);
            child.Active = true;
        }
    }

    protected override void Destroyed() => _selist.ForEach(sequence => sequence.Kill());

    BaseEnemy? MemberAt(int slot) => enemies.ElementAtOrDefault(slot);
}
