/*
 * Builds one crowded frame from sprites, rigs and effects placed by hand, none of which flies,
 * fires or fights. Battle starts an empty playthrough and sets up the sky, calls one method for
 * each group in the picture, and runs the clock last. The groups hang on a few shared points,
 * those of the ship, the leader and the two beetles, so a body's bullets and flashes follow when
 * its point is changed. Vodeded, Threat, Picture and Effect do the placing and settle which
 * sorting layer each thing is drawn in.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Content.Scenery;
using Pollaxe.Content.Vodededs;
using Pollaxe.Core;
using Pollaxe.Playtest.Tour;
using static Pollaxe.Content.Palettes;

namespace Pollaxe.Playtest.Stops.Play;

/// <summary>
/// One held moment of a fight with two hundred enemy bullets in the air: the check that the ship, the enemies and
/// every threat can be told apart on the busiest frame.
/// </summary>
sealed class BattleStops : IStops
{
    static Vector2 ShipAt => new(-0.35f, -3.7f);
    /// <summary>
    /// The point that the leader's bullets spread from, not the middle of its body, which Swarm
    /// puts 0.45 higher.
    /// </summary>
    static Vector2 LeaderAt => new(0, 1.55f);
    static Color Thrust => Beam.Cyan.LightColor;

    public IEnumerable<Stop> Stops => [new("battle", Battle)];

    static void Battle()
    {
        var game = Playthrough.Empty();
        Backdrop.Build(ZoneSkies.Of(1)).EnterScene();
        Swarm();
        Curtain();
        Squadron();
        Volley();
        Spoils();
        // The sprites stay where they were put; the time is for the flames and the charge-up to
        // fill out.
        game.Run(1.5f);
    }

    static void Swarm()
    {
        // Seven moths 0.76 apart, in a row that sinks towards its ends: slot 3 stands at (2.28,
        // 4.19).
        for (var slot = -3; slot <= 3; slot++)
            Vodeded(VodededBody.Moth, Breed.Dusk, new(slot * 0.76f, 4.4f - 0.07f * Math.Abs(slot)));
        // The moths' spacing shifted by half a place, with -0.38 left out: Volley puts an
        // explosion in the jellies' colour near that gap.
        foreach (var x in new[] { -1.9f, -1.14f, 0.38f, 1.14f, 1.9f })
            Vodeded(VodededBody.Jelly, Breed.Tide, new(x, 3.62f - 0.09f * MathF.Abs(x)));
        // The tilt agrees with the middle of each beetle's fan in Curtain: the right one is turned
        // by -20, and its seeds centre on -110.
        foreach (var side in new[] { -1, 1 })
            Vodeded(VodededBody.Beetle, Breed.Moss, BeetleAt(side), scale: 1.15f, angle: side * -20);
        Vodeded(VodededBody.Mantis, Breed.Frost, LeaderAt + new Vector2(0, 0.45f), scale: 1.8f);
        Vodeded(VodededBody.Ray, Breed.Abyss, new(2.35f, -2.6f), angle: -40);
        Vodeded(VodededBody.Ray, Breed.Abyss, new(1.85f, -3.3f), angle: -55);
        Effect(Fx.ChargeUp(Beam.Magenta.LightColor) with { Size = 0.7f }, LeaderAt);
    }

    /// <summary>The leader's spiral of 120 and its two arcs of 13, and three arcs of 9 from each beetle.</summary>
    static void Curtain()
    {
        // Eight arms 19 degrees apart, each bending by 3.4 degrees a bullet on its way out: arm 0
        // runs from -172 at distance 1 to -124.4 at 3.38.
        foreach (var (arm, step) in Grid(8, 15))
            Threat(Art.Bullets.Pellet[Bullet.Magenta], LeaderAt, -172 + arm * 19 + step * 3.4f, 1 + step * 0.17f);
        // Step 6 is the middle of 13, so both arcs centre on straight down; the outer one also
        // opens wider, 36 degrees to each side against 33.
        foreach (var (arc, step) in Grid(2, 13))
            Threat(Art.Bullets.Orb[Bullet.Red], LeaderAt, -90 + (step - 6) * (5.5f + arc * 0.5f), 3.75f + arc * 0.4f);
        foreach (var side in new[] { -1, 1 })
        {
            foreach (var (arc, step) in Grid(3, 9))
            {
                // The fan leans towards the middle of the screen. Its spacing narrows from 13 to
                // 11 to 9 degrees while the radius grows, which keeps the outer arcs from
                // spreading too far.
                var heading = -90 - side * 20 + (step - 4) * (13 - arc * 2);
                Threat(Art.Bullets.Seed[Bullet.Orange], BeetleAt(side), heading, 0.8f + arc * 0.34f);
            }
        }
    }

    static void Squadron()
    {
        Picture(Art.Ships.Halberd, SortingLayers.Player, ShipAt);
        foreach (var (side, wingman) in new[] { (-1, Art.Wingmen.Arc), (1, Art.Wingmen.Ember) })
        {
            var wing = ShipAt + new Vector2(side * 0.9f, -0.3f);
            Picture(wingman, SortingLayers.Player, wing);
            Effect(Fx.EngineFlame(Thrust) with { Size = 0.4f }, wing - new Vector2(0, 0.2f), SortingLayers.PlayerShots);
            Effect(Fx.EngineFlame(Thrust), ShipAt + new Vector2(side * 0.08f, -0.42f), SortingLayers.PlayerShots);
            // Frozen holds the flash at a set age; left to play, so brief an effect would be over
            // before the run ends.
            Effect(Fx.MuzzleFlash(Thrust), ShipAt + new Vector2(side * 0.18f, 0.32f)).Frozen(0.04f);
            for (var step = 1; step <= 5; step++)
                Picture(Art.Shots.Needle[Shot.Blue], SortingLayers.PlayerShots, wing + new Vector2(0, step * 1.05f));
        }
    }

    static void Volley()
    {
        foreach (var (lane, step) in Grid(3, 6))
        {
            // Lane 0 is the left gun and leans 2 degrees left, and lane 2 mirrors it, so the
            // streams part as they rise. The middle lane's last bolt is 5.15 up, at y 1.45, just
            // short of the leader's point.
            var (gun, angle) = (ShipAt + new Vector2((lane - 1) * 0.18f, 0), (1 - lane) * 2);
            var at = gun + Vector2.Up.Rotated(angle) * (1.15f + step * 0.8f);
            Picture(Art.Shots.Bolt[Shot.Cyan], SortingLayers.PlayerShots, at, angle);
        }
        Effect(Fx.Hit(Thrust), LeaderAt + new Vector2(-0.38f, 0.2f)).Frozen(0.07f);
        Effect(Fx.Explosion(Fx.Fire, Breed.Tide.WingColor), new(-0.5f, 3.45f)).Frozen(0.17f);
        Effect(Fx.Explosion(Fx.Fire, Breed.Abyss.WingColor), new(-2.05f, -2.95f)).Frozen(0.24f);
    }

    static void Spoils()
    {
        Vector2 gift = new(0.75f, -2.95f);
        Picture(Art.Pickups.GreenRing, SortingLayers.Pickups, gift);
        Picture(Art.Pickups.Upgrade, SortingLayers.Pickups, gift);
        Vector2[] coins = [new(-2.2f, -3.9f), new(-1.85f, -4.2f), new(-2.3f, -4.45f), new(1.3f, -4.3f)];
        foreach (var at in coins)
            Picture(Art.Pickups.Coin, SortingLayers.Pickups, at);
    }

    static Vector2 BeetleAt(int side) => new(side * 2.05f, 2.6f);

    /// <summary>
    /// Counts through the cells row by row and gives (row, column), both from zero: with 13
    /// columns, cell 14 is (1, 1).
    /// </summary>
    static IEnumerable<(int, int)> Grid(int rows, int columns) =>
        Enumerable.Range(0, rows * columns).Select(cell => Math.DivRem(cell, columns));

    static void Vodeded(VodededBody body, Breed breed, Vector2 at, float scale = 1, float angle = 0)
    {
        var rig = new Rig(body.RigIn(breed), VodededBody.Idle) { SortingLayer = SortingLayers.Enemies };
        // A random start within the idle track keeps vodededs of one body from moving in step.
        Staging.Place(rig, at, scale, angle).Tracks.Current(0)!.Time = Rand.Range(0f, 1f);
    }

    /// <summary>
    /// Headings count from the right, while the sprite is taken to point up when unturned, hence
    /// the 90 taken off.
    /// </summary>
    static void Threat(Sprite bullet, Vector2 gun, float heading, float distance) =>
        Picture(bullet, SortingLayers.EnemyBullets, gun + Vector2.FromAngle(heading) * distance, heading - 90);

    static void Picture(Sprite sprite, SortingLayer layer, Vector2 at, float angle = 0) =>
        Staging.Place(new SpriteRenderer(sprite) { SortingLayer = layer }, at, angle: angle);

    static ParticleEmitter Effect(ParticleEffect effect, Vector2 at, SortingLayer? layer = null) =>
        Staging.Place(new ParticleEmitter(effect) { SortingLayer = layer ?? SortingLayers.Effects }, at);
}
