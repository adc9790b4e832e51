using Pollaxe.Play;
using Pollaxe.Play.Audio;
using Pollaxe.Play.Effects;
using Pollaxe.Player.Items;
using Pollaxe.Rewards.Quests;

namespace Pollaxe.Enemies;

// Hits, drops and death.
public partial class BaseEnemy
{
    const int RecoilsInALife = 3, MostDropsAtOnce = 15, GrandDeathPercent = 10;
    const float RecoilDistance = 0.1f, RecoilTime = 0.2f;

    public ItemDropConfig itemDropConfig;

    readonly ItemDropInGame[] arrItemDrop = new ItemDropInGame[MostDropsAtOnce];
    int _damTakeCount;

    public bool isDropChangeShipItem { get; set; }

    public bool isDropChangeMiniShipItem { get; set; }

    /// <summary>Reading it asks the group, which says yes once at the most.</summary>
    public bool isDropMaxPowerItem
    {
        get => myMoveParent?.CheckDropMaxItem() ?? false;
        set => myMoveParent?.dropMaxPowerItem = value;
    }

    public override void TakeDamage(float damage, bool directDam = false)
    {
        // A blast may still hold an enemy that has just died, and a second death would end its group too soon.
        if (!SceneObject.ActiveInScene)
            return;
        if (canTakeDamage)
        {
            DropBroughtPower();
            this.PostEvent(EventID.TAKE_DAMAGE_ENEMY, damage);
            Recoil();
        }
        base.TakeDamage(damage, directDam);
        CheckItemDrop();
    }

    /// <summary>Drops what is due at its present health.</summary>
    public void CheckItemDrop()
    {
        var count = itemDropConfig.GetSpawnItem(currentHP / HP, arrItemDrop);
        var message = GameEvent.SpawnItem.Instance;
        for (var i = 0; i < count; i++)
        {
            (message.type, message.pos) = ((int)arrItemDrop[i], SceneObject.Position);
            GameUtils.RaiseMessage(message);
        }
    }

    public override void OnDeath()
    {
        _damTakeCount = 0;
        SettleView();
        CheckItemDrop();
        canTakeDamage = false;
        OnKill();
        var message = GameEvent.OnAEnemyDead.Instance;
        (message.ID, message.score, message.pos, message.enemy) = (ID, score, SceneObject.Position, this);
        GameUtils.RaiseMessage(message);
        ResetEnemy();
    }

    /// <summary>Takes it out of its group and out of play with a bang. It neither scores nor drops.</summary>
    public void OnKill()
    {
        myMoveParent?.OnEnemyDead(this);
        // Not only the path: the enemy is also taken out of play without a death, and any move left on it would go
        // on in the pool and carry it, or end its flight, in its next life.
        ResetEnemy();
        (pathMoveTweener, MySequence) = (null, null);
        if (isSpawnEffectDead)
            Explode();
        isSpawnEffectDead = true;
        PlaySound(MusicDatabase.Instance?.Au_NormalEnemy);
        if (EnemiesContain.Instance is { } registry)
            SceneObject.SetParent(registry.EnemyDisactive);
        StopAllRoutines();
        GameUtils.RaiseQuestProgress((int)Quest.QuestEnum.KillEnemy, 1);
        SimplePool.Despawn(SceneObject);
    }

    public override void PlaySound(AudioClip? clip) => EnemiesContain.Instance?.PlaySound(clip);

    /// <summary>Eases a displaced view back to its place, ready to recoil again.</summary>
    public void FlyBack()
    {
        if (ViewObject is null || ViewObject.LocalPosition.IsNear(_viewPos))
            return;
        ViewObject.KillTweens();
        ViewObject.MoveLocal(_viewPos, RecoilTime).Then(() => _damTakeCount = 0);
    }

    /// <summary>The max power that the player paid for before the level falls out of the first enemy hit.</summary>
    void DropBroughtPower()
    {
        if (GameplayController.Instance is not { isHasPow: true } level)
            return;
        ItemGameManager.Instance?.DropMaxPowerItem(SceneObject.Position, true, 100);
        level.isHasPow = false;
    }

    void Recoil()
    {
        if (currentHP <= 1 || ViewObject is null || _damTakeCount >= RecoilsInALife)
            return;
        _damTakeCount++;
        var back = Quaternion.Inverse(SceneObject.Rotation).Rotate(Vector3.Up * RecoilDistance);
        ViewObject.Punch(back, RecoilTime, vibrato: 1);
    }

    void SettleView()
    {
        ViewObject?.KillTweens();
        ViewObject?.LocalPosition = _viewPos;
    }

    void Explode()
    {
        if (EffectContainer.Instance is { } effects)
            EffectContainer.Spawn(effects.EnemyDestroyEffectPrefab, SceneObject.Position);
        if (DeadEffect is not null && Rand.Cosmetic.Range(0, 100) < GrandDeathPercent)
            EffectContainer.Spawn(DeadEffect, SceneObject.Position);
    }
}
