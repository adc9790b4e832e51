using Pollaxe.Enemies;
using Pollaxe.Play.Combat;

namespace Pollaxe.Player.Weapons.Chain;

/// <summary>Sends bolts from a struck enemy to those around it, and switches itself off when all have struck.</summary>
public sealed class LightingChain : Component
{
    /// <summary>How many times farther it counts enemies than its bolts reach.</summary>
    public const float RangePerReach = 20;

    const int LeastCrowd = 2;

    public required float rangeLaser;

    /// <summary>Its bolts, on child objects.</summary>
    public required IReadOnlyList<LightingDPS> lsLighting;

    readonly List<BaseCharacter> lstEnemy = [];

    /// <summary>Refills a list with the other listed enemies within a range of one, nearest first.</summary>
    /// <param name="inPlayOnly">Leaves out those that are not active in the scene.</param>
    public static void ListNeighbours(
        BaseCharacter? centre, float range, List<BaseCharacter> neighbours, bool inPlayOnly = true)
    {
        neighbours.Clear();
        if (!centre.Exists() || EnemiesContain.Instance is not { } registry)
            return;
        foreach (var enemy in registry.lstEnemyActive)
        {
            if ((inPlayOnly && !enemy.SceneObject.ActiveInScene) || Apart(centre, enemy) > range)
                continue;
            var place = neighbours.Count;
            while (place > 0 && Apart(centre, neighbours[place - 1]) > Apart(centre, enemy))
                place--;
            neighbours.Insert(place, enemy);
        }
        neighbours.Remove(centre);
    }

    public void Shoot(BaseCharacter target, float dame)
    {
        SetListEnemy(target);
        if (lstEnemy.Count < LeastCrowd)
            return;
        for (var i = 0; i < Math.Min(lsLighting.Count, lstEnemy.Count); i++)
        {
            if (Apart(target, lstEnemy[i]) > rangeLaser / RangePerReach)
                continue;
            lsLighting[i].SceneObject.Active = true;
            lsLighting[i].Shoot(target.SceneObject, lstEnemy[i], dame);
        }
    }

    public void SetListEnemy(BaseCharacter target) => ListNeighbours(target, rangeLaser, lstEnemy);

    protected override void Frame()
    {
        for (var i = 0; i < lsLighting.Count; i++)
            if (lsLighting[i].isStart)
                return;
        SceneObject.Active = false;
    }

    static float Apart(BaseCharacter one, BaseCharacter other) =>
        Vector2.Distance(one.SceneObject.Position.XY, other.SceneObject.Position.XY);
}
