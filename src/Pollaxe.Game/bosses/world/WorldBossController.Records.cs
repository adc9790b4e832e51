using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Looks;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.World;

// What a template describes it with.
public sealed partial class WorldBossController
{
    /// <summary>A set piece: a wind-up, an alert, and then its guns for a time.</summary>
    [CopiedWithHolder]
    public sealed class WorldBossAction
    {
        public float actionTime = 20;

        /// <summary>Held still until the guns have begun.</summary>
        public required MovePath movePath;

        public bool playAnimPreAttack, playAnimEndAttack;
        public int animPreAttackIndex, animEndAttackIndex;

        /// <summary>Its sound comes with each shot of a pattern, rather than in a loop.</summary>
        public bool playSoundPerShoot;

        public WorldBossSound.SoundKey soundKey;
        public float alertTime = 1, stopMoveOnStartShootingTime = 0.5f;

        /// <summary>Whether the background fire goes on during the action, and after it.</summary>
        public bool normalShootInAction = true, normalShootOnActionEnd = true;

        public WorldBossAttackConfig[] bossAttackController = [];
    }

    /// <summary>A gun with what it shows during the alert.</summary>
    [CopiedWithHolder]
    public sealed class WorldBossAttackConfig : BossAttackConfigTypeA
    {
        public SceneObject? gojAlertRay;
        public ParticleEmitter? efxPreShooting;

        public void ShowAlert(bool shown)
        {
            gojAlertRay?.Active = shown;
            if (shown)
                efxPreShooting?.Play();
            else
                efxPreShooting?.Stop();
        }
    }

    /// <summary>Background fire, for so many seconds.</summary>
    public sealed record NormalAttackPhase(float time, params NormalAttackConfig[] normalAttackController);

    /// <summary>A runner whose every shot restarts a tween, such as a recoil.</summary>
    public sealed class NormalAttackConfig : BossAttackConfig
    {
        public TweenPlayer? anim;

        public void OnShotBullet() => anim?.Restart();
    }

    /// <summary>Shows the laps of the health counter, each in the next colour.</summary>
    [CopiedWithHolder]
    public sealed class HpBar : HpBarLoop;
}
