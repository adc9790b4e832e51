using Pollaxe.Play;
using Pollaxe.Play.Combat;
using Pollaxe.Player.Wingmen.Emitters;

namespace Pollaxe.Player.Wingmen.Weapons;

/// <summary>Sends up volleys of knights from below the screen, and hands them their targets, nearest first.</summary>
public sealed class FallenWave : BaseWave
{
    /// <summary>Also the most knights that a volley can have.</summary>
    const int LaunchPoints = 30;

    const float LaunchDepth = 1;

    /// <summary>The targets not yet handed out, some of which may have died since.</summary>
    readonly List<BaseCharacter> lstEnemy = [];

    Vector3[] posSpawnFallen => field ??= MakeLaunchPoints();

    /// <summary>It leaves its parent, so that a volley goes on after its owner has gone.</summary>
    public override void Init()
    {
        base.Init();
        SceneObject.SetParent(null);
        lstEnemy.Clear();
    }

    public void Shoot(
        float damage, float speedFallen, int numFallen, float timeSpawnFallen, float timeFollowTarget,
        bool isPlayerShoot)
    {
        Helper.DisruptiveArrayObject(posSpawnFallen);
        StartRoutine(Volley());

        IEnumerator Volley()
        {
            for (var i = 0; i < Math.Min(numFallen, LaunchPoints); i++)
            {
                Load<FallenBullet>(posSpawnFallen[i], damage, isPlayerShoot)
                    .InitCustom(this, speedFallen, timeFollowTarget, GetEnemyLife()?.SceneObject);
                yield return Yielders.Get(timeSpawnFallen / numFallen);
            }
        }
    }

    public BaseCharacter? GetEnemyLife()
    {
        if (lstEnemy.Count == 0)
        {
            lstEnemy.AddRange(GameplayController.Instance.enemiesContain.lstEnemyActive);
            lstEnemy.Sort(Quarry.NearestFirst);
        }
        if (lstEnemy is not [var next, ..])
            return null;
        lstEnemy.RemoveAt(0);
        return next;
    }

    static Vector3[] MakeLaunchPoints()
    {
        var (left, right) = (GameController.instance.botLeftScreen, GameController.instance.botRightScreen);
        return [.. Enumerable.Range(1, LaunchPoints).Select(step =>
            new Vector3(float.Lerp(left.X, right.X, (float)step / LaunchPoints), right.Y - LaunchDepth, 0))];
    }
}
