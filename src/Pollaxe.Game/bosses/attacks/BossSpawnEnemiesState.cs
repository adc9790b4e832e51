using Pollaxe.Bosses.States;
using Pollaxe.Enemies;
using Pollaxe.Enemies.Waves;
using Pollaxe.Play;

namespace Pollaxe.Bosses.Attacks;

/// <summary>
/// Lets a squad out of the boss's body into a formation, and sends some of it at the ship. Each later visit makes up
/// the losses, and the squad dies with the boss.
/// </summary>
public sealed class BossSpawnEnemiesState : BaseBossAttackState
{
    const float MoveTime = 2, LatestChase = 2, ChaseRest = 3;

    public required string endAttackAnim;
    public int numberEnemy, numberEnemyChase = 5;
    public float enemyMultiHP = 5, delayPerSpawn = 0.2f;

    /// <summary>Must serve nothing else, for the squad waits in its pool.</summary>
    public required Template<BaseEnemy> prefabEnemy;

    /// <summary>The middle of the formation's first row, in the world.</summary>
    public Vector3 rootPos;

    /// <summary>The formation, as <see cref="HouseInfor.Read"/> takes it.</summary>
    public required string stayPosData;

    readonly List<BaseEnemy> _listEnemy = [];
    List<Vector3> _listStayPos = [];

    public override void OnInit(BaseBossFSM boss)
    {
        base.OnInit(boss);
        _listStayPos = GetDataStayPos();
        numberEnemy = Math.Clamp(numberEnemy, 0, _listStayPos.Count);
        for (var i = 0; i < numberEnemy; i++)
        {
            var member = SimplePool.Spawn(prefabEnemy, boss.Center);
            member.LoadData(GameplayController.Instance?.enemiesNormalDB[0]);
            (member.canShoot, member.rotationSpeed) = (false, 1);
            _listEnemy.Add(member);
            EnemiesContain.Instance?.AddActive(member);
        }
        EnemiesContain.Instance?.DespawnAll();

        // Left on the field, its hunters would go on diving at the ship for the seconds that the beaten boss takes to
        // end the level, and a ship that they met would be lost after the boss was beaten.
        boss.Died += KillSquad;
    }

    /// <summary>True from the state's entry to its exit.</summary>
    public bool isStateRunning;

    public override void OnEnter()
    {
        isStateRunning = true;
        PlayAttack(loop: false);
    }

    public override void OnExit()
    {
        base.OnExit();
        isStateRunning = false;
    }

    public override void OnAnimationComplete(TrackEntry entry)
    {
        if (entry.Name == attackAnim)
            Run(ReleaseSquad());
        else if (entry.Name == endAttackAnim)
            ReturnToIdle();
    }

    public List<Vector3> GetDataStayPos()
    {
        // A grid is read as centred on its root, and this one hangs from it.
        var firstRow = (stayPosData.Split('.').Length / 2f - 1) * HouseInfor.RowGap;
        return [.. HouseInfor.Read(stayPosData).Select(cell => rootPos + cell.Offset - Vector3.Up * firstRow)];
    }

    static bool SendAtShip(BaseEnemy member)
    {
        if (!member.SceneObject.Active || member.IsChasingPlayer)
            return false;
        member.ChasePlayer(Rand.Range(0, LatestChase), ChaseRest, MoveTime, jumpOnStartMove: true, Ease.Linear);
        return true;
    }

    IEnumerator ReleaseSquad()
    {
        for (var i = 0; i < _listEnemy.Count; i++)
        {
            yield return BaseEnemy.CountDown(delayPerSpawn);
            if (!isStateRunning)
                yield break;
            if (!_listEnemy[i].SceneObject.Active)
                LetOut(_listEnemy[i], _listStayPos[i]);
        }
        AddEnemyChase();
        Tracks.Set(attackAnimLayer, endAttackAnim);
    }

    void LetOut(BaseEnemy member, Vector3 slot)
    {
        member.SceneObject.Position = bossController.Center;
        member.SceneObject.Active = true;

        // A member that died in an earlier visit went back to the pool dropped from the registry, out of its
        // container, and unhurtable and still: let out as it is, it would come back a ghost that no shot could harm
        // and that nothing counted among the enemies in play.
        member.canTakeDamage = member.isCanMove = true;
        if (EnemiesContain.Instance is { } registry)
        {
            member.SceneObject.SetParent(registry.EnemyActive);
            if (!registry.lstEnemyActive.Contains(member))
                registry.AddActive(member);
        }
        member.MultiHP(true, enemyMultiHP);
        member.MoveToPos(slot, MoveTime, Ease.OutQuad);
    }

    void AddEnemyChase()
    {
        var sent = 0;
        for (var i = 0; i < numberEnemyChase && _listEnemy.Count > 0; i++)
            if (SendAtShip(Rand.Pick(_listEnemy)))
                sent++;
        foreach (var member in _listEnemy)
            if (sent < numberEnemyChase && SendAtShip(member))
                sent++;
    }

    void KillSquad()
    {
        foreach (var member in _listEnemy)
            if (member.SceneObject.Active)
                member.OnKill();
    }
}
