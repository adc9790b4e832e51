/*
 * Tests guns, bullet movements and blasts, some on a ship in play and others on their own. For a
 * gun alone, Armed puts an owner into the scene and initialises the gun, which must come before
 * Shoot because the cadence counts from there. Shots then lists the projectiles in the scene, and
 * the tests check their number, position and angle.
 */
using Pollaxe.Content.Player;
using Pollaxe.Player.Weapons.Cannons;
using Pollaxe.Player.Weapons.Projectiles;
using Pollaxe.Player.Weapons.Strategies;

namespace Pollaxe.Tests.Player;

public sealed class WeaponTests
{
    static List<SceneObject> Shots => Scenes.FindAll<BaseProjectileBehaviour>().ConvertAll(shot => shot.SceneObject);

    /// <summary>
    /// One row for each ship in the table, so a ship added there is tested too.
    /// </summary>
    public static TheoryData<int> Fleet => [.. Enumerable.Range(0, Ships.All.Count)];

    [Theory]
    [MemberData(nameof(Fleet))]
    public void EveryGunDealsWhatItsShipIsRatedFor(int id)
    {
        const float Seconds = 8;
        var ship = Playthrough.Cruising(id).Ship;
        var wall = Dummy.At(0, 0, width: 6);
        foreach (var level in new[] { 0, 9, 19 })
        {
            ship.Upgrade(level, isTestShip: true);
            // Shots of the previous level land in these two seconds and are then cleared from the
            // record.
            game.Run(2);
            wall.Hits.Clear();
            game.Run(Seconds);

            // A volley waits for the next whole frame, which costs the fastest guns a tenth.
            var rated = ship.VolleyDamage / ship.Data.BaseData.Base_AS;
            Assert.InRange(wall.Hits.Sum() / Seconds / rated, 0.8, 1.1);
        }
    }

    [Fact]
    public void TheCadenceStartsAtInitAndFollowsTheFireRate()
    {
        Context.firerate = 0.5f;
        var gun = new DefaultCanon { projectilePrefab = PlayerShots.Bullet, fireDelay = 0.21f, bulletProps = [] };
        var owner = Armed(gun);
        // Step is never null here; the test for null only makes the clock advance before each
        // attempt. A delay of 0.21 at a rate of 0.5 is 0.105 second, or 6.3 steps of a sixtieth,
        // so the gun fires on the 7th and 14th.
        var fired = Enumerable.Range(1, 15).Where(_ => game.Step() is not null && gun.Shoot(owner));
        Assert.Equal([7, 14], fired);
    }

    [Fact]
    public void AFanIsAShallowArrowAndItsRecordsTakeTurns()
    {
        FolkBulletProperties[] fans = [new(count: 4, angle: 10, offset: 0.2f), new(count: 1, angle: 10, offset: 1)];
        var gun = new FolkCannon { projectilePrefab = PlayerShots.Bullet, bulletProps = fans };
        var owner = Armed(gun);
        game.Step();
        gun.Shoot(owner);
        // The outermost of four bullets lies one and a half gaps from the middle: 1.5 * 0.2 = 0.3
        // to the side and 1.5 * 10 = 15 degrees.
        Assert.True(Shots[3].Position.IsNear(new(-0.3f, -0.075f, 0)));
        Assert.Equal(15, Shots[3].Angle, 2);

        game.Step();
        gun.Shoot(owner);
        // The second shot uses the second record, whose single bullet starts in the middle.
        Assert.Equal((5, Vector3.Zero), (Shots.Count, Shots[4].Position));
    }

    [Fact]
    public void ASwampBulletTurnsOnWhereItsPreyWas()
    {
        var gun = new SwampCannon
        {
            projectilePrefab = PlayerShots.Bullet,
            movement = new DelaySeekerMovement { bullettSpeed = 4 },
            bulletProps = [new(2, offsetAngle: 90, linerTime: 0.26f)],
        };
        var (owner, prey) = (Armed(gun), Dummy.At(0, 1));
        game.Step();
        gun.Shoot(owner);
        prey.SceneObject.Position = new(2, 4, 0);
        // Sixteen steps just outlast the 0.26 second of straight flight. The bullets, by then
        // about one unit to either side, turn to (0, 1), where the prey stood at the shot, and not
        // to (2, 4).
        game.Step(16);
        Assert.Equal([315, 45], Shots.Select(shot => MathF.Round(shot.Angle)));
    }

    [Theory]
    [InlineData(-1, 5)]
    [InlineData(-2, 0)]
    public void AHeatSeekerTurnsOnlyToWhatIsNearlyAhead(float preyX, float turn)
    {
        // Seen from the missile, the two places lie about 14 and 27 degrees off its course. Only
        // the first is near enough, and one Move turns by 5 degrees.
        Dummy.At(preyX, 4);
        var missile = new SceneObject("Missile").EnterScene();
        game.Step();
        new HeatSeekerMovement().Move(missile);
        Assert.Equal(turn, missile.Angle, 2);
    }

    [Fact]
    public void EachRingStartsFartherRoundThanTheLast()
    {
        var burst = new EmitCircleBulletAction { projectilePrefab = PlayerShots.Shrapnel };
        var caller = new SceneObject("Shell");
        burst.DoAction(caller);
        burst.DoAction(caller);
        // Bullets are 36.75 degrees apart, so ten of them overrun the circle by 7.5, and the next
        // ring starts there.
        Assert.Equal(36.75f, Shots[1].Angle, 2);
        Assert.Equal(7.5f, Shots[10].Angle, 2);
    }

    [Fact]
    public void ASlugPassesThroughAColumnAndABlastOnABossReachesTenTimesAsFar()
    {
        Playthrough.Cruising(ship: 3);
        var (boss, escort) = (Dummy.At(0, 0, tag: "EnemyBoss"), Dummy.At(0, 3));
        game.Until(() => boss.Hits.Count > 1 && escort.Hits.Count > 1);

        escort.Hits.Clear();
        // The escort is 3 units away, beyond 0.4 but within the 4 that a boss gives. It records
        // the 7 and, once protected, not the 8.
        var blast = new AreaDamage { radius = 0.4f, maskLayer = Layers.Foes };
        blast.Damage(boss.SceneObject, 7);
        escort.canTakeDamage = false;
        blast.Damage(boss.SceneObject, 8);
        Assert.Equal([7], escort.Hits);
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(20, 40)]
    [InlineData(60, 0)]
    public void A_cannon_preloads_what_its_pool_lacks_of_sixty(int waiting, int made)
    {
        var gun = new FolkCannon { projectilePrefab = PlayerShots.Bullet, bulletProps = [] };
        if (waiting > 0)
            SimplePool.Preload(PlayerShots.Bullet, waiting);
        // No array is returned when the pool already holds sixty, which counts as none made.
        Assert.Equal(made, gun.PreloadObject()?.Length ?? 0);
    }

    static SceneObject Armed(BaseProjectileWeapon gun)
    {
        var owner = new SceneObject("Owner").EnterScene();
        gun.InitWeapon(owner);
        return owner;
    }
}
