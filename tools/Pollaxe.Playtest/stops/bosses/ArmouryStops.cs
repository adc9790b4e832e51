/*
 * Sets the bosses' weapons to work without their bosses, apart from the sentries, which the
 * Warden's own attack brings in. Fire seats the guns in a cruising playthrough with walls and
 * shoots them all, and each stop then runs on to the moment it wants. Parts that need a signal of
 * their own, such as the lance, the plasma and the blocks, are started by the stop after that.
 */
using Pollaxe.Bullets.Guns;
using Pollaxe.Content;
using Pollaxe.Content.Bosses;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Bosses;

/// <summary>The bosses' guns, beams and blocks at work.</summary>
sealed class ArmouryStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("armoury-volleys", () => Fire(
            Armoury.Spread(BossBullets.Gyre, 3, 70, rest: 1).Seated(0, 4),
            Armoury.LateSpread(BossBullets.Saw, 2, 30, rest: 0.6f, after: 0.5f).Seated(-2, 3).Aimed(),
            Armoury.Launcher(BossBullets.Ball, 1, 0, (0.4f, 0.6f)).Seated(1, 3).Towards(120),
            Armoury.Rain(BossBullets.Scrap, every: 0.3f),
            Armoury.Sparks(BossBullets.Spook, every: 0.3f)).Run(2.5f)),
        new("armoury-beams", snap =>
        {
            var (bouncing, lance) = (Armoury.BouncingLaser().Seated(1.6f, 4), Armoury.Lance());
            bouncing.SceneObject.LocalAngle = 245;
            lance.customShoot.Seated(-1.1f, 3);
            var game = Fire(Armoury.Beam().Seated(-2.2f, 3), Armoury.Lightning().Seated(0, 3), bouncing,
                Armoury.Blast().Seated(1.1f, 3), lance.customShoot);
            // Fire has already set the lance's gun shooting along with the rest. It is stopped at
            // once and only its preparing effect is played, so that the first picture shows the
            // warning; the real shot comes from Fire below.
            lance.customShoot.StopShootImmediately();
            lance.efxPrepShooting?.Play();
            game.Run(0.7f);
            snap("warning");
            lance.Fire();
            var plasma = Armoury.Plasma().EnterScene();
            (plasma.Position, plasma.Active) = (new(2.2f, 1, 0), true);
            game.Run(0.9f);
            snap("burning");
        }),
        new("armoury-sentries", () => Playthrough.Fought(Warden.Design).Provoke(Warden.Design, attack: 2).Run(13.5f)),
        new("armoury-blocks", () =>
        {
            var game = Fire(Armoury.Roller(BossBullets.Pumpkin, 2, 3, 4));
            var (ward, boulder) = (Barricades.Ward(-1.5f, -1, 100), Barricades.Boulder(1.5f, -2, 100));
            var rock = Barricades.Missile(0, 0.5f, 100);
            // The blocks enter the scene and get a step before they are spawned, the same order
            // that the guns follow.
            new SceneObject("Blocks", ward, boulder, rock).EnterScene();
            game.Step();
            ward.Spawn();
            boulder.Spawn();
            rock.Spawn(new(2.6f, 5.6f, 0));
            game.Run(1.2f);
        }),
    ];

    /// <summary>
    /// Every gun gets its first shot here, including one that the caller means to hold back, which
    /// therefore has to be stopped afterwards.
    /// </summary>
    static Playthrough Fire(params BossCustomShoot[] guns)
    {
        var game = Playthrough.Cruising();
        Barricades.Walls.Instantiate().Active = true;
        new SceneObject("Guns", guns).EnterScene();
        // Lets the guns and walls settle into the scene before the first shot.
        game.Step(1);
        foreach (var gun in guns)
            gun.Shoot();
        return game;
    }
}
