/*
 * Builds a ray boss whose three attacks are written through an ActionScript. Build makes the body
 * first and then the script around it; each call on the script makes one attack, which is tuned in
 * place through the object it returns. The controller gets them together as script.List, along
 * with the paths for its entrance and its drift. Clips supplies the motion, tied to the attacks by
 * name.
 */
using Pollaxe.Bosses.Actions;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Bosses.Makings.ActionScript;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bosses;

/// <summary>A ray that has grazed on the belt until crystals grew from its back. It has three attacks.</summary>
public static class Shardray
{
    /// <summary>
    /// Shed names three things at once: the attack, its clip, and the cue that rings the shards.
    /// The entrance raises that cue too, at 0.5 s. Lances names both the beam attack and its clip.
    /// </summary>
    const string Shed = "shed", Lances = "lances";

    static readonly Salvo Spit = new("spit", Volleys: 3, Period: 1.1f);

    public static BossDesign Design => field ??= new(2, Seconds: 40, Art.Bosses.Boss2, Build);

    static RigData Rig => field ??= RigOf(Art.Bosses.Shardray.Ray);

    internal static RigData RigOf(Figure figure) => new RigData(figure)
        .Part("Mouth", "Body", Drawn(0, 215))
        .Part("GunLeft", "CannonLeft", Drawn(-176, 236)).Part("GunRight", "CannonRight", Drawn(176, 236))
        .With(Clips());

    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (40, -240), (130, -120), (380, -70), (300, 100), (110, 150), (50, 210))
            .Cracking(Art.Bosses.Shardray.Cracks)
            .Staring(reach: 0.06f, "Pupil")
            .Cue(Shed, () => MusicManager.PlayEffect(Sounds.ShardsRing));
        var script = new ActionScript(body);

        var spit = script.Salvoes(Spit, () => Guns.AimedFan(5, apart: 19).Firing(Orb[Magenta], speed: 2.5f), "Mouth");
        (spit.randomAttackNumber, spit.attackNumber) = (true, 2);

        var splinter = EnemyBullets.Custom(Thorn[Orange], speed: 2.2f);
        // The crystals are not among the parts added in RigOf, so the figure itself has to have
        // them. The clip lasts 6 s and raises Fire at 1.1 s, so the full 4.4 s of shooting would
        // end at 5.5 s; a longer barrage needs a longer clip.
        var shed = script.Barrage(Shed, seconds: 4.4f,
            () => Armoury.Spread(splinter, ways: 3, width: 90, rest: 0.9f), "CrystalLeft", "CrystalRight");
        (shed.randomAttackTime, shed.minAttackTime, shed.movePath) = (true, 3.4f, BossMoves.Sweep(1, seconds: 6));

        // The 0.8 s replaces the controller's usual 1.3 s of idling, and needs the override flag
        // beside it to count.
        var lances = script.Beams(Lances, () => Armoury.Beam(), "GunLeft", "GunRight");
        (lances.overideIdleTime, lances.idleTime) = (true, 0.8f);

        return body.RunBy(new BossTypeAController
        {
            skeletonAnimation = body.Rig,

            // What it spits are splinters of its crystals.
            BulletSprite = Burr[Magenta],
            appearPath = BossMoves.Descent(swing: 1.2f),
            idlePath = BossMoves.Drift(reach: 0.9f, height: 2.25f),
            idleTime = 1.3f,
            actions = script.List,
        });
    }

    internal static Clip Idle() => new Clip("idle", 3)
        .Flap("Wing", 5, fold: 0.08f).Flap("Tip", 11, lag: 0.15f, fold: 0.15f).Sway("Fin", 7, lag: 0.3f)
        .Bob("Body", 0.05f, lag: 0.25f).Sway("Tail", 7, lag: 0.3f).Sway("Sting", 14, lag: 0.45f)
        .Sway("Horn", 6, beats: 2).Sway("Jaw", 6, beats: 4).Pulse("Crystal", 0.04f, beats: 2).Blink("Eye", at: 2);

    /// <summary>
    /// The beam clip follows its own events: the cannons draw back by the time of Ignite at 0.4 s
    /// and jolt forward between 1.4 and 1.55 s, while brow and horns hold their pose until Cease at
    /// 3.2 s. Move an event and the keys around it have to move along.
    /// </summary>
    static Clip[] Clips()
    {
        var idle = Idle();
        return
        [
            idle,
            new Clip("appear", 1.6f).Over(idle).Event(Roar, at: 0.4f).Event(Shed, at: 0.5f)
                .Turn("Tip", (0, 0), (0.3f, -16), (0.6f, 22), (1.2f, 22), (1.6f, 0))
                .Turn("Horn", (0.2f, 0), (0.5f, 30), (1.2f, 30), (1.6f, 0))
                .Scale("Crystal", (0.3f, 1), (0.6f, 1.35f), (1.6f, 1)).Tremble("Body", 0.03f, 0.4f, 1.2f),
            Spit.Over(idle, (clip, at) => clip.Recoil("Body", 0.12f, at))
                .Turn("Horn", Spit.Holding(26)).Turn("Jaw", Spit.Holding(30)).Turn("Brow", Spit.Holding(10)),
            new Clip(Shed, 6).Over(idle).Event(Charge, at: 0.05f).Event(Fire, at: 1.1f).Event(Shed, at: 1.1f)
                .Scale("Crystal", (0, 1), (1, 1.4f)).Tremble("Crystal", 0.025f, 0, 6).Turn("Tip", (0, 0), (1, 14)),
            new Clip(Lances, 3.8f).Over(idle).Event(Ignite, at: 0.4f).Event(Cease, at: 3.2f)
                .MoveY("Cannon", (0, 0), (0.4f, -0.14f), (1.4f, -0.14f), (1.55f, 0.02f), (3.8f, 0))
                .Turn("Brow", (0, 0), (0.5f, 12), (3.2f, 12), (3.8f, 0))
                .Turn("Horn", (0, 0), (0.5f, -14), (3.2f, -14), (3.8f, 0)),
        ];
    }
}
