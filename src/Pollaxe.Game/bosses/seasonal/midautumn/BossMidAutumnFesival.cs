using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Seasonal.MidAutumn;

/// <summary>A boss with three attacks above half its health and three below, and lanterns that hold it up.</summary>
public sealed class BossMidAutumnFesival : BaseBossFSM
{
    public const float SecondFormHealth = 0.5f;

    /// <summary>The attack that it repeats for as long as lanterns live.</summary>
    public const int FillerAttack = 5;

    const int OverlayTrack = 1, BarrageClip = 8;
    const float OverlayTime = 5, OverlayMix = 0.25f, ResumeDelay = 0.4f, CentringTime = 1.5f;

    public required BaseBossState newIdleState, standState;
    public required string nextAppearAnim;
    public required SceneObject lanternShoot;
    public required AutunmStarGroup starGroup;
    public required OrangeLineAutunm lineAutunm;

    /// <summary>Every choice gives the <see cref="FillerAttack"/>.</summary>
    public bool LockRandomBullet;

    /// <summary>No attack is chosen at all.</summary>
    public bool isLockToShootLantern;

    int countAction, nextFixedAction;

    public static event Action<bool>? OnBossDead;

    public static void ForgetPieces() => OnBossDead = null;

    public override void InitState()
    {
        base.InitState();
        newIdleState.OnInit(this);
        standState.OnInit(this);
    }

    /// <inheritdoc cref="MixedChoice"/>
    public int GetRandomBullet() =>
        MixedChoice.Next(listActionAttackState.Count, ref countAction, ref nextFixedAction);

    public override void CallActionAttack()
    {
        if (!canTakeDamage)
            return;
        var drawn = GetRandomBullet();
        var attack = LockRandomBullet ? FillerAttack
            : currentHP > HP * SecondFormHealth ? drawn switch { 3 => 0, 4 => 1, 5 or 6 => 2, _ => drawn }
            : drawn switch { 0 => 3, 1 => 4, 2 or 5 => 6, _ => drawn };
        if (isLockToShootLantern)
            return;
        CallActionAttack(attack);
        CaculateShooting(attack);
    }

    /// <summary>Lays an attack's second clip over its own for some seconds.</summary>
    public void CaculateShooting(int index)
    {
        (int Clip, bool Loops)? overlay = index switch
        {
            0 => (1, true),
            1 or 2 => (2, false),
            3 => (7, false),
            4 or 5 => (9, true),
            6 => (BarrageClip, true),
            _ => null,
        };
        if (overlay is var (clip, loops))
            skeletonAnimation.Tracks.Set(OverlayTrack, allAnimations[clip], loops);
        skeletonAnimation.Tracks.QueueEmpty(OverlayTrack, OverlayMix).Delay = OverlayTime;
    }

    /// <summary>Conducts a barrage, and chooses no attack until that ends.</summary>
    public void HoldForBarrage()
    {
        skeletonAnimation.Tracks.Set(OverlayTrack, allAnimations[BarrageClip], loop: true);
        isLockToShootLantern = true;
    }

    /// <summary>Rests for a moment, and then attacks again.</summary>
    public void MoveDefault()
    {
        fsm.ChangeState(idleState);
        BossMoveIdle(null, 0);
        StartRoutine(Helper.StartAction(CallActionAttack, ResumeDelay));
    }

    /// <summary>Takes the middle of the view and changes to its second form.</summary>
    public void UpdateNextIdleState()
    {
        lineAutunm.StopShoot();
        fsm.ChangeState(standState);
        SceneObject.KillTweens();
        SceneObject.Move(Vector3.Zero, CentringTime);
        canShoot = false;
        var change = skeletonAnimation.Tracks.Set(idleAnimLayer, nextAppearAnim);
        StartRoutine(Helper.StartAction(TakeSecondForm, change.Clip.Length));
    }

    public override void OnBossDeath()
    {
        // A change of form under way would let it be hurt again when it ends, and so die a second time.
        StopAllRoutines();
        base.OnBossDeath();
        OnBossDead?.Invoke(true);
        lanternShoot.Active = lineAutunm.SceneObject.Active = false;
        starGroup.SceneObject.Destroy();
    }

    protected override void Started()
    {
        base.Started();
        OnBossDead += OnBossDeath;
    }

    protected override void Destroyed() => ForgetPieces();

    /// <summary>Its own call at its death, among its pieces'. There is nothing left for it to do by then.</summary>
    void OnBossDeath(bool dead) { }

    void TakeSecondForm()
    {
        (canShoot, idleState) = (true, newIdleState);
        fsm.ChangeState(idleState);
        BossMoveIdle(CallActionAttack, 0);
        canTakeDamage = true;
    }
}
