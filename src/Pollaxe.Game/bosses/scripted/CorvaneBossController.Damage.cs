using Pollaxe.Bullets;
using Pollaxe.Play.Effects;
using Pollaxe.Player;
using Pollaxe.Rewards.Quests;

namespace Pollaxe.Bosses.Scripted;

// Being hit, running into the ship, and dying.
public partial class CorvaneBossController
{
    public const int MiniBoss = 0, BigBoss = 1;

    const float HurtTime = 0.2f, FallTime = 3, FadeDelay = 5;

    float count_TimeHideDam = Tobrin.StopValue;

    bool IsScrapped => float.IsNegativeInfinity(currentHP);

    public override void TakeDamage(float damage, bool directDam = false)
    {
        // A hit on the wreck would run its death again and score the kill twice.
        if (!canTakeDam || isDead)
            return;
        HeartObject?.Play();
        foreach (var heart in HeartObjects)
            heart.Play();
        HeartSkeletonObject?.Play();
        count_TimeHideDam = HurtTime;
        base.TakeDamage(damage, directDam);
        var left = MathF.Max(currentHP, 0) / HP;
        bossCrack?.UpdateStatus(left * 100);
        ShowHealth(left);
    }

    public override void OnBossDeath()
    {
        base.OnBossDeath();
        GameEvent.TimeGamePlay.Instance.canCountTime = false;
        GameUtils.RaiseMessage(GameEvent.TimeGamePlay.Instance);
        if (IsScrapped)
            return;
        StartRoutine(Leave());
        Disarm();
        BossAnim?.SetInt(ANIM_STATE, IDLE_ANIM_INDEX);
        Wreck();

        // Counted here too: a boss beaten by its hits dies this way, and nothing else counts boss kills, so its
        // quest could never be done.
        CountKill();
    }

    /// <summary>A death that ends its wave at once and leaves the wreck where it is. No hit leads here.</summary>
    public override void OnDeath()
    {
        if (IsScrapped)
            return;

        // Marked dead, as its other death is: a later hit on the wreck would die again and score the kill twice.
        isDead = true;
        Disarm();
        Wreck();
        Convulse();
        BulletContainer.Instance?.DespawnAll();
        // The whole message, not its position alone: the rest would still be the last enemy's, whose score,
        // mission and drops would then be counted in place of the boss's.
        var message = GameEvent.OnAEnemyDead.Instance;
        (message.ID, message.score, message.pos, message.enemy) = (ID, score, SceneObject.Position, this);
        GameUtils.RaiseMessage(message);
        CountKill();
        CallEvent?.ManualKill();
    }

    /// <summary>Lets every picture below an object come loose, sink and fade.</summary>
    public static void DoFallBody(SceneObject whole)
    {
        foreach (var part in whole.Children.ToArray())
        {
            if (part.Get<SpriteRenderer>() is { } picture)
            {
                FunctionHelper.ShowDebug($"FALL {part.Name}");
                part.KillTweens();
                part.SetParent(null);
                part.MoveY(Rand.Cosmetic.Range(-2f, -1f), FallTime).Delay(Rand.Cosmetic.Range(FallTime, FadeDelay));
                picture.Fade(0, FallTime).Delay(FadeDelay);
                part.Destroy(FadeDelay + FallTime);
            }
            DoFallBody(part);
        }
    }

    protected override void ContactStayed(Collider other)
    {
        if (!isDead && canTakeDamage && other.SceneObject is { Layer: Layers.Player, Tag: "Player" }
            && PlayerContainer.Instance?.GetCurrentMainCharacter() is { canTakeDamage: true } ship)
            ship.OnDeath();
    }

    void CalmHearts()
    {
        HeartObject?.Rewind();
        foreach (var heart in HeartObjects)
            heart.Rewind();
        HeartSkeletonObject?.Restart();
        HeartSkeletonObject?.Pause();
    }

    void Disarm()
    {
        SceneObject.Require<Collider>().Enabled = false;
        CeaseFire();
        foreach (var gun in CurrentGuns)
            gun.Scrap();
    }

    void Wreck()
    {
        var heart = HeartObject?.SceneObject ?? HeartSkeletonObject?.SceneObject ?? SceneObject;
        SimplePool.Spawn(EffectContainer.Instance!.Boss_Die_effect, heart.Position).Angle = SceneObject.Angle;
        currentHP = float.NegativeInfinity;
    }

    void CountKill()
    {
        if (BossType is MiniBoss or BigBoss)
            GameUtils.RaiseQuestProgress(
                (int)(BossType == BigBoss ? Quest.QuestEnum.KillBoss : Quest.QuestEnum.KillMiniBoss), 1);
    }

    IEnumerator Leave()
    {
        yield return Wait.Seconds(DeathTime);
        CallEndWave();
        SimplePool.Despawn(SceneObject);
    }
}
