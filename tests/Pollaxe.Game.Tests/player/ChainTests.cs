/*
 * Checks how a bullet's hit spreads as lightning to enemies nearby. Enemy places a dummy and lists
 * it with EnemiesContain, where the chain looks for its targets. Fire then shoots one bullet
 * upwards from below the enemy at x = 0 and runs a second, long enough for the bolts to finish.
 * Bullet and bolt deal different damage, so the recorded hits tell which of them landed.
 */
using Pollaxe.Content.Player;
using Pollaxe.Enemies;
using Pollaxe.Play.Combat;
using Pollaxe.Player.Weapons.Chain;

namespace Pollaxe.Tests.Player;

public sealed class ChainTests
{
    const float BulletDamage = 2, BoltDamage = 5;

    /// <summary>
    /// xUnit builds a new instance for each case, so each one gets a fresh level whose ship holds
    /// its fire.
    /// </summary>
    public ChainTests()
    {
        Playthrough.Cruising().Roster.setShot(false);
        game.Run(1);
    }

    // Each bolt jumps on from the neighbour that it was sent to, and these stand in pairs.
    [Theory]
    [InlineData(100, new[] { 1.5f, 2f }, 2)]
    [InlineData(0, new[] { 1.5f, 2f }, 0)]
    [InlineData(100, new[] { 1.5f }, 0)]
    [InlineData(100, new[] { 2.6f, 3.2f }, 0)]
    [InlineData(100, new[] { 1.5f, 2f, -1.5f, -2f }, 3)]
    public void AHitSendsBoltsIntoACrowdWithinReach(float chance, float[] neighbours, int bolts)
    {
        // The struck enemy stands at x 0, in line with the muzzle. A lone neighbour at 1.5 draws
        // no bolt and a pair does, while a pair from 2.6 outwards is out of reach.
        var (struck, others) = (Enemy(0), neighbours.Select(Enemy).ToList());
        Fire(chance);
        Assert.Equal([BulletDamage], struck.Hits);
        // The hits of all neighbours are put in one list, which checks number and damage but not
        // who was hit.
        Assert.Equal(Enumerable.Repeat(BoltDamage, bolts), others.SelectMany(other => other.Hits));
        Assert.Empty(Scenes.FindAll<LightingChain>());
    }

    // The chain sends bolts only to enemies in play; a bolt jumps on to whichever listed enemy is nearest its target.
    [Fact]
    public void ABoltJumpsOnToTheListedEnemyNearestItsTarget()
    {
        var (_, near, far, pooled) = (Enemy(0), Enemy(1.5f), Enemy(2), Enemy(1.6f));
        // Switched off but still listed, like an enemy gone back to its pool.
        pooled.SceneObject.Active = false;
        Fire(chance: 100);
        // The bolts are sent to 1.5 and 2, then jump on. From 1.5 the nearest listed enemy is the
        // one at 1.6, and from 2 it is again 1.6, 0.4 away against 0.5. Both therefore land on the
        // inactive one.
        Assert.Equal((0, 0, 2), (near.Hits.Count, far.Hits.Count, pooled.Hits.Count));
    }

    [Fact]
    public void AnObstacleIsHurtButStartsNoChain()
    {
        var obstacle = new Obstacle();
        // It sits on the enemy layer, so the bullet hits it, but it is neither a BaseCharacter nor
        // listed.
        new SceneObject("Obstacle", obstacle, new CircleCollider()) { Layer = Layers.Enemy }.EnterScene();
        Dummy[] others = [Enemy(1.5f), Enemy(2)];
        Fire(chance: 100);
        Assert.Equal(BulletDamage, obstacle.Taken);
        Assert.Empty(others.SelectMany(other => other.Hits));
        Assert.Empty(Scenes.FindAll<ChainLightingBullet>());
    }

    static Dummy Enemy(float x)
    {
        var enemy = Dummy.At(x, 1);
        EnemiesContain.Instance!.AddEnemyHandle(enemy);
        return enemy;
    }

    static void Fire(float chance)
    {
        // Two units below the enemies, which a bullet of speed 10 covers in about 0.2 seconds.
        var muzzle = new SceneObject("Muzzle") { LocalPosition = new(0, -1, 0) };
        var wave = new ChainLightingWave { bulletPrefab = new(Bullet), posShoot = [new(muzzle, 0)] };
        muzzle.With(wave).EnterScene();
        wave.Shoot(BulletDamage, bulletSpeed: 10, chance, isPlayerShoot: true, BoltDamage, rangerLaser: 0);
        game.Run(1);

        static SceneObject Bullet() => new("Bullet",
            new ChainLightingBullet { bulletLaser = PlayerBeams.Chain }, new CircleCollider { Radius = 0.1f })
        {
            Layer = Layers.PlayerShot,
        };
    }

    /// <summary>
    /// Sums direct damage alone. The other kinds are ignored, so Taken equals the bullet's damage
    /// when that was the one direct hit.
    /// </summary>
    sealed class Obstacle : Component, IHeath
    {
        public float Taken { get; private set; }

        public void TakeDamage(float damage, bool directDam = false) => Taken += damage;

        public void TakeDamageDPS(float damage, float perSeconds, bool isTakeDamage) { }

        public void TakeDamageLava(float damage, float perSeconds, float timeEffect) { }

        public void TakeDamageMindBlow(float timeEffect) { }
    }
}
