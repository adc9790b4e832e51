using Pollaxe.Bullets;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Bosses.Timeline;

/// <summary>
/// The wave that holds a path boss, inactive, and its paths. It sends the boss through all its stages, and keeps the
/// health bar. Its <see cref="WaveEvent.timeToNextAction"/> must cover the boss's flight out.
/// </summary>
public sealed class PathBossEvent : WaveEvent
{
    public required BossController pathBoss;
    public List<BossShotEdit> timeline = [];
    public bool isLastBoss;

    float shownHP;

    /// <summary>Its boss is part of it: there is nothing to load.</summary>
    public override void PreLoad() { }

    protected override void Started()
    {
        pathBoss.Init(this, timeline, BossHP);
        pathBoss._isLastBoss = isLastBoss;
        pathBoss.CallStartPath();
        pathBoss.CallAttackPath();

        // These two would carry off a boss that is breaking apart. Only one that flees is ever reported dead.
        if (isLastBoss)
            return;
        pathBoss.CallEndPath();
        pathBoss.CallRunPath();
        this.PostEvent(EventID.ENEMY_SPAWN, pathBoss);
    }

    protected override void LateFrame()
    {
        var health = MathF.Max(pathBoss.currentHP, 0);
        if (health == shownHP)
            return;
        shownHP = health;
        BaseBossController.ShowHealth(health / pathBoss.HP);

        // As every other boss's do at its death. Its last volley would fly on while it takes its leave, and the level
        // is not won until it has gone: a ship that met one would be lost after the boss was beaten.
        if (health == 0)
            BulletContainer.Instance?.DespawnAll();
    }
}
