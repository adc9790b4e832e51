/*
 * Builds two bosses that play a list of actions in order, each lasting for a set time or until the
 * health falls to a percentage. A builder makes the body and its attacks, and Scripted adds the
 * animator, the post and the entrance before the controller takes over. The animator's state
 * numbers tie an action to its clip, and Period ties the guns to the clips. Idle and Rig also
 * serve the elders that grow from these two.
 */
using Pollaxe.Bosses.Looks;
using Pollaxe.Bosses.Scripted;
using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Effects;
using Pollaxe.Play.Audio;
using static Pollaxe.Bosses.Scripted.CorvaneBossController;
using static Pollaxe.Bosses.Scripted.EnemyAction;
using static Pollaxe.Content.Bosses.Makings.BossCues;

namespace Pollaxe.Content.Bosses;

/// <summary>The two bosses that follow a script: a stag beetle that hunts the ship, and a hornet.</summary>
public static class Insects
{
    /// <summary>
    /// An action's AnimIndex carries one of these, and Scripted binds each to a clip. None may
    /// equal IDLE_ANIM_INDEX, which is bound there to the death clip.
    /// </summary>
    const int Rearing = 1, Spitting = 2, Venting = 3;
    /// <summary>
    /// Period is both the length of the volley clips and the guns' interval, so changing it in one
    /// place only would part the shots from the movement.
    /// </summary>
    const float Period = 3, RearTime = 1.6f;
    const string Post = "post", Reared = "reared";

    public static BossDesign Stag => field ??= new(3, Seconds: 28, Art.Bosses.Boss3, BuildStag);

    public static BossDesign Hornet =>
        field ??= new(1, Seconds: 14, Art.Bosses.MiniBoss1, BuildHornet) { IsMini = true };

    static SceneObject BuildStag()
    {
        var body = new BossBody(Stag, Rig(Art.Bosses.Stag.Beetle, mouth: 170), (40, -270), (160, -120), (110, 150))
            .Cracking(Art.Bosses.Stag.Cracks);
        // For the chase, which the hornet lacks: no gravity pulls it down, and drag wears off its
        // speed.
        body.Root.Add(new Body { Drag = 1, GravityScale = 0 });
        var glow = body.At("Mouth").With(
            new ParticleEmitter(Fx.ChargeUp(Fx.Fire)) { SortingLayer = SortingLayers.Effects, Size = 2 });
        var rush = body.At("Body").With(new PlayOnAwake { audioClip = Sounds.Dash });
        // Both start switched off. Otherwise the dash would sound as soon as the boss appears,
        // since it plays on awaking.
        glow.Active = rush.Active = false;
        // Ends after 7 seconds and not at a percentage, so the player cannot cut it short by
        // damage alone. The rush and the glow trade places as it charges.
        var hunt = new EnemyAction
        {
            actionNextType = NextType.ByTime,
            TimeToNext = 7,
            _moveType = MoveType.ByChasePlayer,
            chase_speed = new(2, 2.4f),
            chase_timePause = new(1.9f, 2.2f),
            chase_bounce = glow,
            chase_actives = [rush],
            chase_disActives = [glow],
            showGameText = ShowUIType.ShowUI,
            Text2Show = "KEEP MOVING!",
            hideTime = 2,
        };
        var boss = new CorvaneBossController
        {
            BossType = BigBoss,
            BulletSprite = Art.Bullets.Thorn[Palettes.Bullet.Orange],
            HeartObject = Heart(body, 0, -60),
            HeartObjects = [Heart(body, 0, -130), Heart(body, 0, -200)],
        };
        // The percentages have to fall along the list: 70, 45, then the hunt and 2 seconds of
        // return, then 20 and 0. The first attack must be a Firing one, because Scripted delays
        // its gun.
        return Scripted(body, boss,
            Firing(body, Spitting, Barrages.Trident(), until: 70),
            Firing(body, Venting, Barrages.Pinwheel(), until: 45),
            hunt,
            ToPost(seconds: 2) with { AttackObject = [glow], AnimDelay = 1 },
            Firing(body, Spitting, Barrages.Rake(), until: 20),
            Firing(body, Venting, Barrages.AimedGate(), until: 0));
    }

    static SceneObject BuildHornet()
    {
        var body = new BossBody(Hornet, Rig(Art.Bosses.Hornet.Wasp, mouth: 120), (40, -230), (130, 0), (110, 120))
            .Cracking(Art.Bosses.Hornet.Cracks);
        // Two attacks split the fight in half, at 50 percent, with no hunt between them.
        return Scripted(body, new CorvaneBossController2 { BossType = MiniBoss },
            Firing(body, Spitting, Barrages.Trident(), until: 50),
            Firing(body, Venting, Barrages.Halo(), until: 0));
    }

    /// <summary>A lantern on its back that throbs while it is being hit.</summary>
    static TweenAnimation Heart(BossBody body, float x, float y) =>
        body.Wear(Art.Bosses.Stag.Heart, BossBody.Drawn(x, y)).SceneObject.Add(
            new TweenAnimation((heart, seconds) => heart.ScaleTo(1.35f, seconds).Endless(Loop.Yoyo))
            { Duration = 0.12f, AutoPlay = false });

    /// <summary>It comes in, rears up, and then plays its attacks.</summary>
    static SceneObject Scripted(BossBody body, CorvaneBossController boss, params EnemyAction[] attacks)
    {
        // Rearing plays once, while the other attack clips loop for as long as their action lasts.
        boss.BossAnim = body.Root.Add(new Animator(body.Rig.Tracks, "idle")
            .When(ANIM_STATE, Rearing, "rear", loop: false).When(ANIM_STATE, Spitting, "spit")
            .When(ANIM_STATE, Venting, "vent").When(ANIM_STATE, IDLE_ANIM_INDEX, "death"));
        var trigger = body.Root.Add(new BossAnimatorTrigger { animator = boss.BossAnim });
        // Reared comes 0.02 seconds before the rear clip ends, and passes on to the animator's
        // trigger.
        body.Staring(reach: 0.06f, "Pupil").Announcing("spit", "Mouth").Announcing("vent", "Mouth")
            .Cue(Reared, trigger.Attack1);

        // Its post belongs to the sky, and stays behind as it moves off.
        var post = new SceneObject(Post, new NamedPath(Post, Vector3.Up * BossMoves.Height));
        body.Root.With(post);
        boss.staticObjects = [post];
        boss.HeartSkeletonObject =
            body.On("Body", new SkeletonTween { skeAnimtor = body.Rig, myColor = Color.Hex(0xFFB0A0) });
        // Drops from above the view to the post in a second. With the 4 seconds of waiting after
        // it, the boss cannot be hurt for its first 5.
        var approach = ToPost(seconds: 1) with
        {
            _moveType = MoveType.ByDrawn,
            movePath = [Vector3.Up * BossMoves.AboveView],
            canTakeDam = false,
        };
        // The first attack shows the rearing in place of its own clip, and its gun waits 1.6
        // seconds, the length of that clip.
        attacks[0].AnimIndex = Rearing;
        attacks[0].AttackControllerObjects[0]!.config!.StartOnAwakeDelay = RearTime;
        boss.actionList = [approach, ToPost(seconds: 4) with { canTakeDam = false }, .. attacks];
        return body.RunBy(boss);
    }

    /// <summary>
    /// The movement and the action last equally long, so the boss arrives just as the next action
    /// begins.
    /// </summary>
    static EnemyAction ToPost(float seconds) =>
        new() { actionNextType = NextType.ByTime, TimeToNext = seconds, duration = seconds, MovePathName = Post };

    /// <summary>Sweeps to and fro and fires in time with its clip, until it is down to a percentage.</summary>
    static EnemyAction Firing(BossBody body, int state, TrelmBaseShot pattern, float until)
    {
        // The boss keeps sweeping as it shoots, which is why the stop before a shot is turned off.
        // The path runs between -1.1 and 1.1 without end, so only the percentage ends the action.
        var gun = body.Patterns("Mouth", Period, pattern);
        gun.bossShot.stopBossBeforeShot = false;
        return new()
        {
            HpPercentToNext = until,
            AnimIndex = state,
            AttackControllerObjects = [gun],
            _moveType = MoveType.ByDrawn,
            movePath = [new(-1.1f, BossMoves.Height, 0), new(1.1f, BossMoves.Height, 0)],
            isClosedPath = true,
            loopValue = Tween.Forever,
            duration = 8,
            easeType = Ease.Linear,
        };
    }

    /// <summary>
    /// A new clip at each call, because these methods change the clip they are called on and the
    /// elders add to theirs.
    /// </summary>
    internal static Clip Idle() => new Clip("idle", Period).Flap("Wing", 7, beats: 15).Sway("Leg", 5, beats: 2)
        .Bob("Body", 0.04f).Sway("Jaw", 4, beats: 3).Blink("Eye", at: 2.3f);

    /// <summary>
    /// The mouth is added as a part, at the given depth on the body, for the guns and the glow to
    /// hang on.
    /// </summary>
    internal static RigData Rig(Figure figure, float mouth)
    {
        var idle = Idle();
        return new RigData(figure).Part("Mouth", "Body", BossBody.Drawn(0, mouth)).With(
            idle,
            new Clip("rear", RearTime).Over(idle).Event(Roar, at: 0.2f).Event(Reared, at: RearTime - 0.02f)
                .Turn("Jaw", (0, 0), (0.4f, 30), (RearTime, 0)).Tremble("Body", 0.03f, 0.2f, 1.2f),
            Volley("spit", "Jaw", 24),
            Volley("vent", "Case", -14),
            new Clip("death", 1).Tremble("Body", 0.04f, 0, 1).Sway("Jaw", 25, beats: 3).Sway("Leg", 14, beats: 4));

        // The part opens until 0.9 seconds, the shot and recoil come at 1, it stays open until 2
        // and is shut at 3. Spitting opens the jaw by 24 degrees, venting turns the case by -14.
        Clip Volley(string name, string part, float degrees) => new Clip(name, Period).Over(idle)
            .Event(Charge, at: 0.1f).Event(Fire, at: 1).Recoil("Body", 0.1f, at: 1)
            .Turn(part, (0, 0), (0.9f, degrees), (2, degrees), (Period, 0))
            .Turn("Brow", (0, 0), (0.9f, 10), (Period, 0));
    }
}
