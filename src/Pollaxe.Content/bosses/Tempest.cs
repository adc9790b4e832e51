/*
 * Builds a boss that fights between two walls. Build makes the body, hangs the hidden walls on it
 * for the appear state to use, and lists five attacks. Two of those need scenery of their own:
 * Remora adds a small ray and the far end of its bolt to the body, and Prism mounts a bouncing
 * laser on a lens with the limits of its swing. Clips provides the motion for the attacks that
 * name one, and raises the events that time the strike.
 */
using Pollaxe.Bosses;
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.Signature;
using Pollaxe.Bosses.States;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Art.Bullets;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using static Pollaxe.Content.Palettes.Bullet;

namespace Pollaxe.Content.Bosses;

/// <summary>An electric ray that fences the ship in, and fights with beams.</summary>
public static class Tempest
{
    /// <summary>
    /// Burn and Strike name clips; Burn serves both laser attacks. Thunder is only an event, with a
    /// sound as its cue.
    /// </summary>
    const string Burn = "burn", Strike = "strike", Thunder = "thunder";
    /// <summary>
    /// The angle, in degrees, from which the two prisms lean by 33 either way: 147 for the left and
    /// 213 for the right.
    /// </summary>
    const float Down = 180;

    public static BossDesign Design => field ??= new(15, Seconds: 44, Art.Bosses.Boss15, Build);

    /// <summary>
    /// Lenses and sparks are points placed on the prisms and coils, so what is mounted on them
    /// moves with those parts.
    /// </summary>
    static RigData Rig => field ??= new RigData(Art.Bosses.Tempest.Ray)
        .Part("Mouth", "Body", Drawn(0, 200))
        .Part("LensLeft", "PrismLeft", Drawn(-190, 190)).Part("LensRight", "PrismRight", Drawn(190, 190))
        .Part("SparkLeft", "CoilLeft", Drawn(-152, -141)).Part("SparkRight", "CoilRight", Drawn(152, -141))
        .With(Clips());

    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (40, -250), (300, -70), (420, -60), (290, 80), (110, 150), (90, 240))
            .Cracking(Art.Bosses.Tempest.Cracks)
            .Staring(reach: 0.06f, "Pupil")
            .Announcing(Strike, "SparkLeft", "SparkRight")
            .Cue(Thunder, () => MusicManager.PlayEffect(Sounds.Thunder));
        var (left, right) = (Barricades.Wall(side: -1), Barricades.Wall(side: 1));
        // Starts inactive, so the walls are absent until something switches the parent on. The
        // appear state gets the parent as well as both walls.
        var borders = new SceneObject("Borders", left, right) { Active = false };
        body.Root.With(borders);
        return body.RunBy(new MissionBossTypeA
        {
            skeletonAnimation = body.Rig,
            appearState = new Boss15AppearState
            {
                tfBorderParent = borders,
                tfBorderLeft = left,
                tfBorderRight = right,
                movePath = BossMoves.Descent(swing: 0.6f, seconds: 2.5f),
            },
            idleState = BossMoves.Resting(1.5f, BossMoves.Drift(reach: 0.45f, rise: 0.15f)),
            deathState = new BossDeathState(),
            listActionAttackState =
            [
                new Boss15AttackStateA
                {
                    // The mouth's gun waits 2 of these 8 seconds, so the corridor of bolts stands
                    // alone at first.
                    attackTime = 8,
                    listBeamGun = [Remora(body, side: -1), Remora(body, side: 1)],
                    listCustomAttackConfigB =
                        [body.Gun("Mouth", Armoury.Spread(BossBullets.Gyre, ways: 3, width: 50, rest: 2), after: 2)],
                },
                new Boss15AttackStateC
                {
                    attackTime = 8,
                    listReflectBeamGun = [Prism(body, "LensLeft", Down - 33), Prism(body, "LensRight", Down + 33)],
                },
                body.Lightning(Strike, "SparkLeft", "SparkRight", "Mouth"),
                body.Lasers(Burn, BossMoves.Drift(reach: 1.2f, seconds: 6), "LensLeft", "LensRight"),
                new BossLazerAttackExtend
                {
                    attackAnim = Burn,
                    totalAttackTime = 7,
                    delayMoveOnStartLazer = 1.3f,
                    movePath = BossMoves.Drift(reach: 0.9f, seconds: 7),
                    lazerConfigs = [body.Laser("Mouth", width: 0.7f)],
                    listTrelmAttackConfig = [Static("SparkLeft"), Static("SparkRight")],
                },
            ],
        });

        // Twelve shots to a ring leave gaps of 30 degrees. These rings come from the sparks while
        // the mouth's laser burns.
        TrelmAttackConfigA Static(string part) =>
            body.Patterns(part, period: 1.6f, Guns.Ring(12).Firing(Burr[Orange], speed: 1.9f));
    }

    /// <summary>One of two small rays whose bolts make a corridor, which they carry from side to side.</summary>
    static Boss15AttackStateA.BeamGun Remora(BossBody body, int side)
    {
        // The bolt runs from the small ray to a target that is an object of its own, which is why
        // both ends are handed over below.
        var bolt = Armoury.Lightning().Seated(0, -0.2f);
        var look = new SpriteRenderer(Art.Bosses.Tempest.Remora) { SortingLayer = SortingLayers.Enemies, Order = 2 };
        var remora = new SceneObject("Remora", look, bolt) { LocalPosition = new(side * 1.2f, -1, 0) };
        body.Root.With(remora);
        // The target joins the same parent as the ray, and only then gets its place, since a local
        // position is measured from the parent. The ray is at (1.2, -1) and the target at (1.2,
        // -8) on the right, so the bolt is upright and 7 long. The pair on the left mirrors it,
        // which makes a lane 2.4 wide.
        bolt.target.SetParent(body.Root);
        bolt.target.LocalPosition = remora.LocalPosition.WithY(-8);
        return new()
        {
            gun = bolt,
            tfGun1 = remora,
            tfGun2 = bolt.target,
            offsetMoveRange = new(-1, 1),
            moveTime = 2.4f,
        };
    }

    /// <summary>A laser that swings about an angle at which the two leave a diamond of sky between them.</summary>
    static Boss15AttackStateC.ReflectBeamGun Prism(BossBody body, string part, float angle)
    {
        // With these, Swung(0) on the left prism is about (1.41, 1.41, 147). The limits are (1.62,
        // 1.18, 138) and (1.18, 1.62, 156): the tilt keeps its length of 2 and turns by the same 9
        // degrees as the beam. A middle bearing of 45 makes the two limits mirror each other in x
        // and y.
        const float Swing = 9, Tilt = 2, MidBearing = 45;
        var laser = body.On(part, Armoury.BouncingLaser());
        // The laser starts at its ready angle, so it has no turn to make before the first shot.
        laser.SceneObject.LocalRotation = Quaternion.FromEuler(Swung(0));
        return new()
        {
            gun = laser,
            tfGun = laser.SceneObject,
            rotationSpeedReady = 30,
            rotationSpeedAttack = 9,
            readyShootAngle = Swung(0),
            limitRotationLeft = Swung(-Swing),
            limitRotationRight = Swung(Swing),
        };

        // Turns are timed by their x and y parts, so an unseen tilt goes round in step with the swing.
        Vector3 Swung(float degrees) => new((Vector2.UnitX * Tilt).Rotated(MidBearing + degrees), angle + degrees);
    }

    static Clip[] Clips()
    {
        // The lags grow from the wing through the tip and fin to the tail, 0, 0.18, 0.35 and 0.4,
        // so the motion ripples along the ray.
        var idle = new Clip("idle", 2.6f)
            .Flap("Wing", 5, fold: 0.05f).Flap("Tip", 9, lag: 0.18f, fold: 0.1f).Sway("Fin", 7, lag: 0.35f)
            .Sway("Tail", 7, lag: 0.4f).Sway("Lobe", 7, beats: 2).Bob("Body", 0.03f, lag: 0.3f).Blink("Eye", at: 1.1f);
        // In Strike the wings rise to 16 by 0.9 seconds and snap to -8 by 1.1, so Fire and
        // Thunder, both at 1, fall in the middle of the snap. Burn's single keys hold its pose
        // throughout.
        return
        [
            idle,
            new Clip(Burn, 2.6f).Over(idle).Turn("Lobe", (0, 22)).Turn("Brow", (0, 10))
                .Pulse("Prism", 0.08f, beats: 8),
            new Clip(Strike, 2.6f).Over(idle).Event(Charge, at: 0.05f).Event(Fire, at: 1).Event(Thunder, at: 1)
                .Turn("Wing", (0, 0), (0.9f, 16), (1.1f, -8), (2.6f, 0))
                .Scale("Coil", (0, 1), (1, 1.2f), (2.6f, 1)).Tremble("Body", 0.025f, 1, 2.4f),
        ];
    }
}
