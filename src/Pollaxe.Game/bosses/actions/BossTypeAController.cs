using Pollaxe.Play;
using Pollaxe.Play.Effects;

namespace Pollaxe.Bosses.Actions;

/// <summary>Goes through a list of actions until it dies. It ends the level itself, so it is the last wave.</summary>
public sealed class BossTypeAController : ActionBossController
{
    /// <summary>The real seconds from its vanishing to the end of the level.</summary>
    public const float EndDelay = 5;

    const float DeathShakeTime = 1;

    public required BossActionList actions;

    /// <summary>When set, the picture of all bullets that its patterns fire.</summary>
    public Sprite? BulletSprite;

    public override int ActionCount => actions.listBossAction.Count;

    public override bool IsFighting => currentHP > 0;

    public override void TakeDamage(float damage, bool directDam = false)
    {
        if (!canTakeDamage)
            return;
        currentHP -= damage;
        CheckItemDrop();
        bossCrack?.UpdateStatus(currentHP * 100 / HP);
        Flinch();
        // The bar comes up full as it enters, and would stand full all fight if its hits were not shown.
        ShowHealth(currentHP / HP);
        if (currentHP <= 0)
            OnBossDeath();
    }

    public override void OnBossDeath()
    {
        base.OnBossDeath();
        Rumble(DeathShakeTime);
        HoldMove(true);
        SimplePool.Spawn(EffectContainer.Instance!.Boss_Die_effect, SceneObject.Position + Vector3.Up).Angle = SceneObject.Angle;
        Tween.After(DeathTime, () =>
        {
            SceneObject.Active = false;
            Tween.After(EndDelay, () => GameplayController.Instance?.CallEndLevel()).Unscaled();
        }).Unscaled();
    }

    protected override void EndOwnWork()
    {
        foreach (var gun in actions.listBossAction.SelectMany(action => action.bossAttackController))
        {
            gun.efxShooting?.Stop();
            gun.customShoot?.StopShoot();
            gun.bossShot?.StopShotRoutine();
            gun.bossShot?.Scrap();
        }
        GameUtils.RemoveHandler<GameEvent.OnGameEnd>(ForceGameEnd);
    }

    protected override void OnReadyFight()
    {
        if (ActionCount == 0)
            return;
        KeepStartInRange();
        (canTakeDamage, currentHP) = (true, HP);
        OpenFight();
    }

    protected override IEnumerator HandleAction()
    {
        var action = actions.listBossAction[currentActionIndex];
        return actions.Play(
            this, action, action.DrawAttackNumber(), action.attackAnimSpeed, action.DrawAttackTime, BulletSprite);
    }

    protected override void OnAnimationComplete(TrackEntry entry)
    {
        base.OnAnimationComplete(entry);
        actions.OnAnimationComplete(this, entry);
    }

    protected override void HandleEvent(TrackEntry entry, string name) => actions.HandleEvent(this, name);
}
