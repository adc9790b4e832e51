/*
 * Builds a boss with two forms out of a rigged body, a beam from its eye, two sets of lanterns and
 * three rocket launchers. Build makes the parts first, since the attack states hold references to
 * them, then hands the finished boss to the body to run. Names tie it together: a state plays a
 * clip by name, and an event in that clip sets off the cue or guns registered under the same name.
 * The first three attacks belong to the first form and the rest to the second. Waning watches the
 * boss's health and starts the change between the two.
 */
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.Seasonal.MidAutumn;
using Pollaxe.Bosses.States;
using Pollaxe.Bullets;
using Pollaxe.Bullets.Guns;
using Pollaxe.Content.Bosses.Makings;
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Content.Levels;
using Pollaxe.Play.Audio;
using static Pollaxe.Content.Bosses.Makings.BossBody;
using static Pollaxe.Content.Bosses.Makings.BossCues;
using Hue = Pollaxe.Content.Palettes.Bullet;
using Looks = Pollaxe.Content.Art.Bosses.Moonhare;

namespace Pollaxe.Content.Bosses.Seasonal;

/// <summary>The hare in the moon. At half its health the moon turns red, and lanterns and rockets come.</summary>
public static class Moonhare
{
    /// <summary>
    /// Eclipse names three things that must agree: a clip, the event inside that clip, and the skin
    /// which the event's cue puts on. Flare is a clip of the lantern rig, not of the hare.
    /// </summary>
    const string Idle = "idle", Aim = "aim", Pound = "pound", Call = "call", Eclipse = "eclipse", Flare = "flare";
    const string Shine = "shine", Prick = "prick", Swing = "swing", Conduct = "conduct", Billow = "billow";
    /// <summary>
    /// The beam's picture, its place and its hit strip are all worked out from these two, so a
    /// change here keeps them in step.
    /// </summary>
    const float BeamLength = 12, BeamWidth = 0.9f;
    /// <summary>
    /// Multiplied by the stage's Volley to give a lantern's health, so lanterns toughen with the
    /// level's own measure and not by a fixed number.
    /// </summary>
    const int LanternVolleys = 5;

    /// <summary>
    /// A launcher fires on from its first call at a pace drawn at each call, about as far apart as its turns come.
    /// </summary>
    static readonly (float Least, float Most) LauncherRest = (1.5f, 4.5f);

    /// <summary>
    /// Read both by the attack and by its clip in Clips, so that the body recoils in time with the
    /// shots.
    /// </summary>
    static readonly Salvo Moonbeams = new("moonbeams", Volleys: 3, Period: 1.6f);

    /// <summary>The shell bursts, with its bang, a moment after its star or lantern breaks.</summary>
    static readonly Template Firework = CombatEffects.Pooled(
        nameof(Firework), Fx.SmallExplosion(Fx.Fire, Hue.Red.GlowColor), Sounds.EnemyPop, delay: 0.15f);

    /// <summary>
    /// The look and the ring gun are each used twice: as parts of the star, and as what
    /// StarExplosion is given to work with when its 1.3 second timer is set. Make one of each and
    /// pass it to both places.
    /// </summary>
    static readonly Template<BaseBulletCustom> Star = new(() =>
    {
        var look = EnemyBullets.Picture(Looks.Star);
        var sparks = Guns.Ring(8).Firing(Art.Bullets.Pellet[Hue.Orange], speed: 1.7f);
        // The spin is on the child that holds the picture, so the star's own angle, from which its
        // ring is fired, is left alone. Linear easing keeps the endless turn even where one round
        // meets the next.
        return EnemyBullets.Hazard(nameof(Star), new SceneObject("Look", look, new TweenAnimation(
                (obj, seconds) => obj.RotateLocal(360, seconds).Beyond360().Linear().Endless())),
            new CircleCollider { Radius = 0.12f }, new BaseBulletCustom().Armed(speed: 1.7f), sparks,
            new StarExplosion { trelmWaving = sparks, timer = 1.3f, sprite = look, explosionEffect = Firework },
            new DeactiveObjectCallBack());
    });

    /// <summary>
    /// Made at first use and kept. Build is passed here, not called, because it reads Design itself
    /// and would recurse if it ran before this assignment was done. HealthFor goes by place in
    /// listActionAttackState: 0 to 2 (moonbeams, gaze, stars) give 1, and 3 to 6 give the second
    /// form's health, so moving an attack across that line changes its form.
    /// </summary>
    public static BossDesign Design => field ??= new(10, Seconds: 41, Art.Bosses.Boss10, Build)
    {
        HealthFor = attack => attack < 3 ? 1 : BossMidAutumnFesival.SecondFormHealth,
    };

    /// <summary>
    /// The parts added here are the mounts that Build names when it places guns: the mouth, two
    /// cannon muzzles and two lamps, mirrored about the middle at 128 and 330 either way. Renaming
    /// one means renaming it in Build too.
    /// </summary>
    static RigData Rig => field ??= new RigData(Looks.Hare)
        .Part("Mouth", "Body", Drawn(0, 190))
        .Part("GunLeft", "CannonLeft", Drawn(-128, 222)).Part("GunRight", "CannonRight", Drawn(128, 222))
        .Part("LampLeft", "LanternLeft", Drawn(-330, 140)).Part("LampRight", "LanternRight", Drawn(330, 140))
        .Skin(Eclipse, Looks.Eclipse)
        .With(Clips());

    static RigData LanternRig => field ??= new RigData(Looks.Lantern).With(
        new Clip(Idle, 2).Sway("Paper", 8).Blink("Eye", at: 1),
        new Clip(Flare, 0.4f).Pulse("Paper", 0.14f).Pulse("Eye", 0.3f));

    /// <summary>
    /// The order matters: rockets need the lanterns, and the boss needs the beam, the lanterns and
    /// the rockets.
    /// </summary>
    static SceneObject Build()
    {
        var body = new BossBody(Design, Rig, (130, -270), (226, -70), (260, 60), (150, 130), (30, 200))
            .Cracking(Looks.Cracks)
            .Staring(reach: 0.06f, "Pupil")
            .Announcing(Pound, "GunLeft", "GunRight");
        // The event comes 1.5 seconds into the eclipse clip, just when the moon has shrunk to 0.2
        // of its size, so the skin changes where it shows least and the gong sounds with it.
        body.Cue(Eclipse, () => body.Rig.Skin = Eclipse).Cue(Eclipse, () => MusicManager.PlayEffect(Sounds.MoonGong));
        var (line, lanterns) = (body.On("Eye", Gaze()), Lanterns());
        var rockets = Rockets(lanterns);
        // The assignment also gives the lantern group its link back to the boss. The one beam goes
        // both to lineAutunm and to the gaze attack, and the one lantern group to starGroup, the
        // call attack and the rockets. Waning compares the two idle states to tell whether the
        // form has changed, so they must be separate objects.
        var boss = lanterns.autumnFesival = new()
        {
            skeletonAnimation = body.Rig,
            allAnimations = [Idle, Shine, Prick, Aim, Pound, Call, Eclipse, Swing, Conduct, Billow],
            appearState = new BossAppearState { movePath = BossMoves.Descent() },
            idleState = BossMoves.Resting(1.3f, BossMoves.Drift(reach: 0.8f)),
            newIdleState = BossMoves.Resting(1.8f, BossMoves.Homeward(reach: 1)),
            standState = new Standing(),
            deathState = new BossDeathState(),
            nextAppearAnim = Eclipse,
            lanternShoot = rockets.SceneObject,
            starGroup = lanterns,
            lineAutunm = line,
            listActionAttackState =
            [
                body.Salvoes(Moonbeams, () => Guns.Fan(7, apart: 20, lines: 2)
                    .Firing(Art.Bullets.Scythe[Hue.Magenta], speed: 2.3f), "Mouth"),
                new BossTweetLazer
                {
                    attackAnim = Aim,
                    attackTime = 8.7f,
                    standOnAttack = true,
                    orangeLineAutunm = line,
                },
                new BaseBossAttackWithMutilAnimation
                {
                    attackAnim = Pound,
                    attackTime = 5,
                    useEventStartAttack = true,
                    eventStartAttack = BossCues.Fire,
                    listCustomAttackConfigA = [Mortar("GunLeft", 200), Mortar("GunRight", 160)],
                },
                new LanternAppear { attackAnim = Call, attackTime = 2.4f, autunmStarGroup = lanterns },
                new BossCustomShootStateB
                {
                    attackAnim = Call,
                    attackTime = 6,
                    stopAtackBeforeEndStateTime = 0.5f,
                    listCustomAttackConfigB = [Embers("LampLeft", after: 0.9f), Embers("LampRight", after: 1.7f)],
                },
                new BossStateCShootATemplateC
                {
                    startAttackAnim = Prick,
                    attackAnim = Aim,
                    endAttackAnim = Swing,
                    attackTime = 3,
                    listCustomAttackConfigA = [body.Gun("Mouth", Armoury.Spread(Orb, 3, 75, rest: 1.2f).Aimed())],
                },
                new LanternMoveUpShoot { attackAnim = Call, attackTime = 2.4f, shoot = rockets },
            ],
        };
        body.Root.With(lanterns, rockets, new Waning(boss));
        return body.RunBy(boss);

        // The angles 200 and 160 lie 20 degrees either side of 180, so the cannons mirror each
        // other. The rest of 1.5 seconds equals the period of the pound clip's salvo; changing one
        // alone puts shots and recoil out of step.
        CustomAttackConfigA Mortar(string part, float degrees) =>
            body.Gun(part, Armoury.Spread(Star, ways: 1, width: 0, rest: 1.5f).Towards(degrees));

        // The lamps start at 0.9 and 1.7 seconds, half of the 1.6 second rest apart, so they take
        // turns: left at 0.9, 2.5 and 4.1, right at 1.7, 3.3 and 4.9. The attack stops firing at 6
        // - 0.5 = 5.5, before a fourth turn.
        CustomAttackConfigB Embers(string part, float after) =>
            body.Gun(part, Armoury.Spread(Orb, ways: 7, width: 150, rest: 1.6f), after);
    }

    static Template<BaseBulletCustom> Orb => EnemyBullets.Custom(Art.Bullets.Orb[Hue.Red], speed: 2.2f);

    /// <summary>
    /// Returns the beam's component, already mounted on its own scene object, for Build to hang on
    /// the eye.
    /// </summary>
    static OrangeLineAutunm Gaze()
    {
        const string Beam = "Beam";
        var picture = Art.Effects.Column[Palettes.Beam.Orange];
        // The beam snaps open past its full width, settles, and closes to nothing at 1.5 seconds.
        // The picture is laid on its side below, at 90 degrees, so its Y scale is the beam's
        // thickness and its X scale the length.
        var rig = new Rig(new RigData(nameof(Gaze)).Part(Beam, RigData.Root, Vector2.Zero, picture).With(
            new Clip(BossCues.Fire, 1.5f).ScaleY(Beam, (0, 0.2f), (0.1f, 1.15f), (0.4f, 0.9f), (1.2f, 1), (1.5f, 0))))
        { SortingLayer = SortingLayers.Effects };
        // Half the width of the hit strip: 0.9 / 8 = 0.1125, so the strip is 0.225 wide, a quarter
        // of the beam as drawn. A near miss at the glowing rim does no harm.
        var (edge, warning) = (BeamWidth / 8, Armoury.WarningLine().SceneObject);
        var line = new OrangeLineAutunm
        {
            skeletonAnimation = rig,
            fire = BossCues.Fire,
            aleart = warning,
            bullet = new(Beam, rig)
            {
                LocalPosition = Vector3.Down * BeamLength / 2,
                LocalAngle = 90,
                LocalScale = new(BeamLength / picture.Size.X, BeamWidth / picture.Size.Y, 1),
            },
            effect = new(Flare, new ParticleEmitter(Fx.BeamFlare(Fx.Fire)) { SortingLayer = SortingLayers.Effects }),
            polygon = new() { Points = [new(-edge, 0), new(edge, 0), new(edge, -BeamLength), new(-edge, -BeamLength)] },
        };
        // The warning, the flare and the hit strip start switched off, or the beam would threaten
        // and hurt before its first shot.
        warning.Active = line.effect.Active = line.polygon.Enabled = false;
        // The new object isn't kept in a variable, because building it is what joins the parts to
        // the line. The picture and the voice both ask Burns, so they can't disagree with the hit
        // strip.
        new SceneObject(nameof(Gaze), line, line.polygon, warning, line.bullet, line.effect,
            new ShownWhile(rig, Burns), BeamVoice.Of(() => false, Burns)).Deadly();
        return line;

        bool Burns() => line.polygon.Enabled;
    }

    /// <summary>
    /// Each row is a band of heights, and the bands don't overlap. The four arrays are filled from
    /// rows, one entry a row, so their indices match and a new row lengthens them all; three rows
    /// give six lanterns and six signs.
    /// </summary>
    static AutunmStarGroup Lanterns()
    {
        (float, float)[] rows = [(2.6f, 3.4f), (1.1f, 1.9f), (-0.3f, 0.4f)];
        var group = new AutunmStarGroup
        {
            rows = rows,
            starGroupFirst = [.. rows.Select(_ => Lantern())],
            starGroupSecond = [.. rows.Select(_ => Lantern())],
            warlingLeft = [.. rows.Select(_ => Sign(inward: 1))],
            warlingRight = [.. rows.Select(_ => Sign(inward: -1))],
        };
        return new SceneObject(nameof(Lanterns),
            [.. group.starGroupFirst, .. group.starGroupSecond, .. group.warlingLeft, .. group.warlingRight])
            .Add(group);

        // The picture is shifted 0.35 towards the middle, to the right on the left side and to the
        // left on the right. It pulses as a child, which leaves the sign's own place and scale
        // free for the group to set.
        static SceneObject Sign(int inward) => new(nameof(Sign), new SceneObject("Look",
            EnemyBullets.Picture(Looks.Sign),
            new TweenAnimation((obj, seconds) => obj.ScaleTo(1.3f, seconds).Endless(Loop.Yoyo)) { Duration = 0.2f })
        { LocalPosition = new(inward * 0.35f, 0, 0) });
    }

    /// <summary>
    /// The gun is both a part of the lantern and the shootBullet of its health component, so it
    /// must be the same object in both.
    /// </summary>
    static SceneObject Lantern()
    {
        var rig = new Rig(LanternRig, loop: Idle) { SortingLayer = SortingLayers.Enemies, Order = 20 };
        var gun = Armoury.Spread(Orb, ways: 1, width: 0, rest: 0.2f).Aimed();
        var health = new StarHealth
        {
            Health = LanternVolleys * new Stage(Design.Level).Volley,
            fxExplosion = Firework,
            _animation = rig,
            idle = Idle,
            attack = Flare,
            shootBullet = gun,
        };
        return new(nameof(Lantern), rig, health, gun, new CircleCollider { Radius = 0.26f })
        { Layer = Layers.Enemy, Tag = ValueManager.TagManager.TAG_ENEMY };
    }

    /// <summary>
    /// The same launchers become children of the object and the customShoot list, so what is seen
    /// is what fires.
    /// </summary>
    static LanternShoot Rockets(AutunmStarGroup lanterns)
    {
        // They stand on the bottom edge, measured from where the shooter puts itself.
        RocketRandomCustomShoot[] launchers = [.. ((float[])[-1.4f, 2.4f, 3.4f]).Select(x =>
            Armoury.Launcher(EnemyBullets.Custom(Looks.Rocket, speed: 2), 1, 0, LauncherRest)
                .Towards(0).Seated(x, -1.4f))];
        foreach (var launcher in launchers)
        {
            launcher.SceneObject.Add(EnemyBullets.Picture(Looks.Launcher, order: 1));
            launcher.OnGunShoot = () => MusicManager.PlayEffect(Sounds.EnemyRocket);
        }
        return new SceneObject(nameof(Rockets), launchers)
            .Add(new LanternShoot { customShoot = launchers, starGroup = lanterns });
    }

    /// <summary>
    /// Most clips are laid over idle, so ears, clouds and lanterns keep moving during an attack.
    /// The names must match those the states play, and the events those the cues wait for.
    /// </summary>
    static Clip[] Clips()
    {
        var idle = new Clip(Idle, 3).Bob("Body", 0.04f).Sway("Ear", 4, beats: 2).Sway("Cloud", 3, lag: 0.2f)
            .Sway("Lantern", 9, lag: 0.45f).Sway("Moon", 5).Blink("Eye", at: 1.6f);
        return
        [
            idle,
            new Clip("appear", 1.6f).Over(idle).Event(Roar, at: 0.4f).Tremble("Body", 0.03f, 0.4f, 1.2f)
                .Turn("Ear", (0, 0), (0.3f, -35), (0.55f, 8), (1.6f, 0)),
            Moonbeams.Over(idle, (clip, at) => clip.Recoil("Body", 0.12f, at)),
            new Clip(Aim, 2.1f).Over(idle).Event(Alert, at: 0.02f).Scale("Eye", (0, 1), (0.7f, 1.2f), (2.1f, 1)),
            new Salvo(Pound, Volleys: 3, Period: 1.5f).Over(idle, (clip, at) => clip.Recoil("Cannon", 0.14f, at)),
            new Clip(Call, 3).Over(idle).Event(Alert, at: 0.02f).Sway("Cloud", 8, beats: 3),
            new Clip(Eclipse, 3).Over(idle).Event(Roar, at: 0.1f).Event(Eclipse, at: 1.5f)
                .Tremble("Body", 0.04f, 0, 1.5f).Scale("Moon", (0, 1), (1.5f, 0.2f), (1.8f, 1.3f), (3, 1))
                .Turn("Ear", (0, 0), (1.4f, -50), (1.8f, 8), (3, 0)),

            // These are also laid over an attack's own clip, and so move one part each.
            new Clip(Shine, 0.8f).Pulse("Moon", 0.05f),
            new Clip(Prick, 0.9f).Turn("Ear", (0, 0), (0.3f, -24), (0.55f, 8), (0.9f, 0)),
            new Clip(Swing, 1).Sway("Lantern", 28, beats: 2),
            new Clip(Conduct, 0.5f).Sway("Ear", 12),
            new Clip(Billow, 0.8f).Pulse("Lantern", 0.12f),
        ];
    }

    /// <summary>
    /// Adds nothing to BaseBossState; it only gives the boss a state to stand in.
    /// </summary>
    sealed class Standing : BaseBossState;

    /// <summary>Begins the change of form with the hit that takes half of the health.</summary>
    sealed class Waning(BossMidAutumnFesival boss) : Component
    {
        /// <summary>
        /// The handler list is global, so Destroyed must take off the same method, or a boss that
        /// is gone would still be called.
        /// </summary>
        protected override void Started() => GameUtils.AddHandler<GameEvent.BossHPChange>(Watch);

        protected override void Destroyed() => GameUtils.RemoveHandler<GameEvent.BossHPChange>(Watch);

        void Watch(GameEvent.BossHPChange change)
        {
            // Three cases are passed over: the new idle state is already in use, the boss is dead,
            // or it still has more than the second form's health. Health exactly at the limit
            // begins the change, while a single hit from above it down to zero never does.
            if (boss.idleState == boss.newIdleState || change.BossHP is <= 0 or > BossMidAutumnFesival.SecondFormHealth)
                return;
            // Damage is shut off before the change is asked for, so that the boss isn't hurt
            // further while idleState has yet to become the new one and the test above would still
            // let a hit through.
            boss.canTakeDamage = false;
            boss.UpdateNextIdleState();
        }
    }
}
