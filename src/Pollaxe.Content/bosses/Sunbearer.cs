/*
 * Builds a boss whose attacks are collected by an ActionScript. Build makes the body, asks the
 * script for four actions, adjusts what it hands back, and only then passes the script's list to
 * the controller, which DamageGauge fits to the body. The descent, the drift and the sweep share
 * the height DamageGauge.Clear. Clips supplies the motion under the same names that the actions
 * use, and its events time the shots and sounds.
 */
using Pollaxe.Bosses.World;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Bosses.Makings.ActionScript;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bosses;

/// <summary>A scarab that carries a piece of each of the twin suns. It cannot be killed, only outlasted.</summary>
public static class Sunbearer
{
    /// <summary>
    /// Furnace and Noon name an action and its clip. Flare is an event, raised in four of the
    /// clips, that plays one sound.
    /// </summary>
    const string Flare = "flare", Furnace = "furnace", Noon = "noon";

    /// <summary>
    /// Both the action and the clip are made from these, so volleys and gestures keep the same
    /// beat.
    /// </summary>
    static readonly Salvo Corona = new("corona", Volleys: 2, Period: 2.8f);
    static readonly Salvo Eclipse = new("eclipse", Volleys: 3, Period: 1.5f);

    public static BossDesign Design => field ??= new(14, Seconds: 50, Art.Bosses.Boss14, Build);

    static RigData Rig => field ??= new RigData(Art.Bosses.Sunbearer.Scarab)
        .Part("Mouth", "Body", Drawn(0, 252))
        .With(Clips());

    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (60, -290), (300, -200), (200, -30), (330, 130), (110, 150), (50, 240))
            .Cracking(Art.Bosses.Sunbearer.Cracks)
            .Staring(reach: 0.06f, "Pupil")
            .Cue(Flare, () => MusicManager.PlayEffect(Sounds.SunFlare));
        // Gathers the actions made below. Its List is read at the end of Build, once they are in
        // place.
        var script = new ActionScript(body);

        // Seven rings 0.3 seconds apart span 1.8 seconds, which fits within the period of 2.8, so
        // one spiral is out before the next begins.
        var corona = script.Salvoes(Corona,
            () => Guns.Spiral(arms: 5, rings: 7, turn: 11, every: 0.3f).Firing(Seed[Orange], speed: 2),
            "SunGold", "SunRed");
        // The script hands back the action it made, so that settings which its methods do not take
        // can be set afterwards, as here and below.
        corona.stopMoveOnShoot = true;

        // The clip raises Fire at 1.1 seconds and lasts 6. Counted from there, 4.5 seconds of
        // shooting end at 5.6, while the shell is still open.
        var furnace = script.Barrage(Furnace, seconds: 4.5f,
            () => Armoury.Spread(BossBullets.Gyre, ways: 3, width: 105, rest: 1.4f).Aimed(), "Mouth");
        // The sweep takes 6 seconds, as long as the clip.
        furnace.movePath = BossMoves.Sweep(1.1f, seconds: 6, DamageGauge.Clear);

        // The clip times the beams by its events: Ignite at 0.2 seconds and Cease at 2.8, with the
        // suns swelling until 1.2 in between.
        var noon = script.Beams(Noon, () => Armoury.Blast(width: 1.5f), "SunGold", "SunRed");
        (noon.randomAttackNumber, noon.attackNumber, noon.delayPerAttack) = (true, 2, 0.1f);

        script.Salvoes(Eclipse, Barrages.AimedGate, "Body").rangeAttackDelayTime = new(0, 0.5f);

        return DamageGauge.Fit(body, Design, new WorldBossTypeAController
        {
            skeletonAnimation = body.Rig,
            appearPath = BossMoves.Descent(height: DamageGauge.Clear),
            idlePath = BossMoves.Drift(reach: 0.9f, height: DamageGauge.Clear),
            runAwayPath = BossMoves.Retreat(),
            idleTime = 1,
            actions = script.List,
        });
    }

    static Clip[] Clips()
    {
        // The suns turn opposite ways, 60 and -60, and pulse with a lag of 0.5 so that they do not
        // swell as one.
        var idle = new Clip("idle", 4)
            .Flap("Wing", 4, beats: 14, fold: 0.06f).Bob("Body", 0.04f, beats: 2).Sway("Arm", 4, beats: 2, lag: 0.2f)
            .Sway("Leg", 9, beats: 3).Sway("Shell", 1.5f, beats: 2).Sway("Jaw", 5, beats: 4).Blink("Eye", at: 1.5f)
            .Pulse("SunGold", 0.06f, beats: 4).Pulse("SunRed", 0.06f, beats: 4, lag: 0.5f)
            .Sway("SunGold", 60).Sway("SunRed", -60);
        // Holding is given rest: 1 for the suns because a scale rests at 1, unlike a turn. Noon's
        // keys end at 1 and 0 for the same reason: the clip hands back the resting pose.
        return
        [
            idle,
            new Clip("appear", 1.8f).Over(idle).Event(Roar, at: 0.4f).Event(Flare, at: 0.5f)
                .Turn("Shell", (0.2f, 0), (0.6f, -36), (1.3f, -36), (1.8f, 0))
                .Turn("Arm", (0.2f, 0), (0.6f, 30), (1.3f, 30), (1.8f, 0)).Tremble("Body", 0.03f, 0.4f, 1.3f),
            Corona.Over(idle, (clip, at) => clip.Event(Flare, at)).Turn("Arm", Corona.Holding(22))
                .Scale("SunGold", Corona.Holding(1.35f, rest: 1)).Scale("SunRed", Corona.Holding(1.35f, rest: 1)),
            new Clip(Furnace, 6).Over(idle).Event(Charge, at: 0.05f).Event(Fire, at: 1.1f).Event(Flare, at: 1.1f)
                .Turn("Shell", (0, 0), (0.8f, -40)).Turn("Jaw", (0, 0), (0.8f, 28)).Tremble("Belly", 0.02f, 0, 6),
            new Clip(Noon, 3.2f).Over(idle).Event(Ignite, at: 0.2f).Event(Flare, at: 1.2f).Event(Cease, at: 2.8f)
                .Scale("SunGold", (0, 1), (1.2f, 1.5f), (2.8f, 0.8f), (3.2f, 1))
                .Scale("SunRed", (0, 1), (1.2f, 1.5f), (2.8f, 0.8f), (3.2f, 1))
                .Turn("Brow", (0, 0), (0.5f, 12), (2.8f, 12), (3.2f, 0)),
            Eclipse.Over(idle, (clip, at) => clip.Recoil("Body", 0.1f, at))
                .Turn("Arm", Eclipse.Holding(-26)).Turn("Shell", Eclipse.Holding(-18)),
        ];
    }
}
