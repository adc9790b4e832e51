/*
 * Builds a moth boss from drawn art and a set of named clips. Design hands Build to the boss
 * system; Build makes a body over the cached Rig and gives it a controller with an entrance, a
 * resting drift, a death and five attacks. Attacks and clips meet only through shared names and
 * the Salvo values: the same Salvo sets the rhythm of an attack and of the clip that goes with it.
 * Rig and Design are made once and reused, while each call of Build makes a new body.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Tricks;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bosses;

/// <summary>The mother of the moths, and the first boss: slow shots, wide gaps and long rests.</summary>
public static class Matriarch
{
    /// <summary>
    /// Links the sound cue registered in Build with the event that the dust clip raises 0.1 s ahead
    /// of each volley; the beat is heard only while both use this name.
    /// </summary>
    const string WingBeat = "beat";

    static readonly Salvo Spit = new("spit", Volleys: 3, Period: 1.3f);
    static readonly Salvo Cannonade = new("cannonade", Volleys: 4, Period: 1.1f);
    /// <summary>
    /// The wing stroke in the dust clip runs from 0.8 s before a volley to 0.5 s after it, 1.3 s in
    /// all. With volleys 1.6 s apart, each stroke is over 0.3 s before the next begins; a Period
    /// under 1.3 would make their keys overlap. Build also passes this Period to the sparks.
    /// </summary>
    static readonly Salvo Dust = new("dust", Volleys: 3, Period: 1.6f);

    /// <summary>
    /// Build reads Design in turn, so it may run only after this assignment is done; run from
    /// within the constructor, it would start the same construction over again.
    /// </summary>
    public static BossDesign Design => field ??= new(1, Seconds: 34, Art.Bosses.Boss1, Build);

    static RigData Rig => field ??= RigOf(Art.Bosses.Matriarch.Moth);

    /// <summary>
    /// The part names given here are the strings by which Build places its guns, so a part renamed
    /// here must be renamed there too.
    /// </summary>
    internal static RigData RigOf(Figure figure) => new RigData(figure)
        .Part("Mouth", "Body", Drawn(0, 215))
        .Part("GunLeft", "CannonLeft", Drawn(-158, 212)).Part("GunRight", "CannonRight", Drawn(158, 212))
        .Part("SpotLeft", "WingLeft", Drawn(-322, 44)).Part("SpotRight", "WingRight", Drawn(322, 44))
        .With(Clips());

    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (40, -280), (250, -150), (300, 0), (300, 130), (90, 150), (40, 220))
            .Cracking(Art.Bosses.Matriarch.Cracks)
            .Staring(reach: 0.06f, "Pupil")
            .Cue(WingBeat, () => MusicManager.PlayEffect(Sounds.WingBeat));
        return body.RunBy(new MissionBossTypeA
        {
            skeletonAnimation = body.Rig,
            appearState = new BossAppearState { movePath = BossMoves.Descent(swing: 0.7f) },
            idleState = BossMoves.Resting(1.4f, BossMoves.Drift(reach: 0.85f)),
            deathState = new BossDeathState(),
            listActionAttackState =
            [
                body.Salvoes(Spit, () => Guns.AimedFan(3, apart: 22).Firing(Orb[Magenta], speed: 2.4f), "Mouth"),
                body.Dive("dive", width: 2.4f, seconds: 1.7f),
                body.Brood("open", "close", grid: "a,a,a,a,a.a,0,0,a", hunters: 1),
                body.Salvoes(Cannonade, () => Guns.Straight(3).Firing(Tear[Red], speed: 3), "GunLeft", "GunRight"),
                body.Salvoes(Dust, spot => body.Sparking(spot, Dust.Period, Orange.GlowColor, Motes(),
                    Guns.Ring(12).Firing(Burr[Orange], speed: 1.6f)), "SpotLeft", "SpotRight"),
            ],
        });
    }

    /// <summary>Dust that a wing sheds: it hangs for a moment where it fell off, and then drifts down.</summary>
    static TrelmDelayMoveShot Motes() => new TrelmDelayMoveShot
    {
        BulletNum = 4,
        BetweenDelay = 0.15f,
        fixedDelayMoveTime = 0.5f,
        randomDelayMoveTime = 0.4f,
    }.Firing(Orb[Orange], speed: 1.5f);

    internal static Clip Idle() => new Clip("idle", 2.8f)
        .Flap("Wing", 7, beats: 2, fold: 0.12f).Flap("HindWing", 6, beats: 2, lag: 0.12f, fold: 0.08f)
        .Bob("Body", 0.035f, beats: 2, lag: 0.3f).Sway("Tail", 4, lag: 0.3f).Pulse("Tail", 0.025f, beats: 2)
        .Sway("Feeler", 7, beats: 2, lag: 0.4f).Sway("Jaw", 5, beats: 4).Blink("Eye", at: 1.2f);

    /// <summary>
    /// Clips that follow one another must agree on their keys: "close" starts from the tail at
    /// 1.22, the hind wings at -16 and the jaw at 34, just where "open" leaves them, or the limbs
    /// would jump. In "dive" the body rears up until 1.3 s and is back at 0 by 1.7 s, around the
    /// Dash event at 1.5 s, and the wings are spread again at 5 s, within the clip's 5.3 s.
    /// </summary>
    static Clip[] Clips()
    {
        // Each of the other clips is laid over this one, so a limb changed in Idle changes in all
        // of them, save where a clip drives that limb itself.
        var idle = Idle();
        return
        [
            idle,
            new Clip("appear", 1.6f).Over(idle).Event(Roar, at: 0.4f)
                .Turn("Wing", (0, 0), (0.3f, -12), (0.55f, 18), (1.2f, 18), (1.6f, 0))
                .Turn("Jaw", (0.2f, 0), (0.5f, 32), (1.2f, 32), (1.6f, 0))
                .Scale("Eye", (0.2f, 1), (0.5f, 1.12f), (1.2f, 1.12f), (1.6f, 1))
                .Tremble("Body", 0.03f, 0.4f, 1.2f),
            Spit.Over(idle, (clip, at) => clip.Recoil("Body", 0.12f, at))
                .Turn("Jaw", Spit.Holding(30)).Turn("Brow", Spit.Holding(10)),
            Cannonade.Over(idle, (clip, at) => clip.Recoil("Cannon", 0.14f, at, seconds: 0.6f))
                .MoveY("Cannon", Cannonade.Holding(-0.1f)).Turn("Brow", Cannonade.Holding(10)),
            Dust.Over(idle, (clip, at) => clip.Event(WingBeat, at - 0.1f)
                .Turn("Wing", (at - 0.8f, 0), (at - 0.2f, 20), (at, -10), (at + 0.5f, 0))
                .Turn("HindWing", (at - 0.8f, 0), (at - 0.15f, 12), (at + 0.05f, -8), (at + 0.5f, 0))),
            new Clip("open", 1).Over(idle).Event(Hatch, at: 0.9f)
                .Scale("Tail", (0, 1), (1, 1.22f)).Tremble("Tail", 0.025f, 0, 0.95f)
                .Turn("HindWing", (0, 0), (0.7f, -16)).Turn("Jaw", (0.5f, 0), (1, 34)),
            new Clip("close", 0.6f).Over(idle)
                .Scale("Tail", (0, 1.22f), (0.3f, 0.93f), (0.6f, 1))
                .Turn("HindWing", (0, -16), (0.6f, 0)).Turn("Jaw", (0, 34), (0.4f, 0)),

            // She folds her wings to the width of her lane, and spreads them again on her way back.
            new Clip("dive", 5.3f).Over(idle).Event(Alert, at: 0.1f).Event(Dash, at: 1.5f)
                .Turn("Wing", (0, 0), (1, 30), (3.7f, 30), (5, 0))
                .ScaleX("Wing", (0, 1), (1, 0.66f), (3.7f, 0.66f), (5, 1))
                .Turn("HindWing", (0, 0), (1, 14), (3.7f, 14), (5, 0))
                .Turn("Jaw", (0.8f, 0), (1.4f, 34), (3.7f, 34), (4.4f, 0))
                .MoveY("Body", (0, 0), (1.3f, 0.25f), (1.7f, 0)).Tremble("Body", 0.03f, 0.4f, 1.5f),
        ];
    }
}
