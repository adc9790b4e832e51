/*
 * Composes a crowded fight by hand from fixed positions, for one picture. Battle starts an empty
 * game, lets Swarm, Curtain, Squadron, Volley and Spoils each place their share, and then runs it
 * for 1.5 seconds so that everything placed is in motion or on show. The four helpers at the end
 * place a creature, a bullet, a sprite or an effect through Staging. ShipAt and LeaderAt tie the
 * groups together: shots, flames and bullets are measured from them.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Content.Scenery;
using Pollaxe.Content.Vodededs;
using Pollaxe.Core;
using Pollaxe.Playtest.Tour;
using static Pollaxe.Content.Palettes;

namespace Pollaxe.Playtest.Stops;

/// <summary>
/// One held moment of a fight with two hundred enemy bullets in the air: the check that the ship, the enemies and every
/// threat can be told apart on the busiest frame.
/// </summary>
sealed class BattleStops : IStops
{
    static Vector2 ShipAt => new(-0.35f, -3.45f);
    static Vector2 LeaderAt => new(0, 1.55f);
    static Color Thrust => Beam.Cyan.LightColor;

    public IEnumerable<Stop> Stops => [new("battle", Battle)];

    static void Battle()
    {
        var game = Playthrough.Empty();
        Backdrop.Build(Sky.Harbour).EnterScene();
        Swarm();
        Curtain();
        Squadron();
        Volley();
        Spoils();
        game.Run(1.5f);
    }

    static void Swarm()
    {
        for (var slot = -3; slot <= 3; slot++)
            Vodeded(VodededBody.Moth, Breed.Dusk, new(slot * 0.76f, 4.4f - 0.07f * Math.Abs(slot)));
        // The row has a step of 0.76 with the place at -0.38 left empty. Volley sets an explosion
        // in this breed's colour close to that gap, at -0.5.
        foreach (var x in new[] { -1.9f, -1.14f, 0.38f, 1.14f, 1.9f })
            Vodeded(VodededBody.Jelly, Breed.Tide, new(x, 3.62f - 0.09f * MathF.Abs(x)));
        // The same position is written out again in Curtain as the origin of the two fans, so the
        // beetles and their bullets must be moved together.
        foreach (var side in new[] { -1, 1 })
            Vodeded(VodededBody.Beetle, Breed.Moss, new(side * 2.05f, 2.45f), scale: 1.15f, angle: side * -14);
        Vodeded(VodededBody.Mantis, Breed.Frost, LeaderAt + new Vector2(0, 0.45f), scale: 1.8f);
        Vodeded(VodededBody.Ray, Breed.Abyss, new(2.25f, -1.35f), angle: -40);
        Vodeded(VodededBody.Ray, Breed.Abyss, new(1.7f, -2.1f), angle: -48);
        Effect(Fx.ChargeUp(Beam.Magenta.LightColor) with { Size = 0.7f }, LeaderAt);
    }

    /// <summary>A spiral of 108, two fans of 33 and a half ring of 26.</summary>
    static void Curtain()
    {
        // Each arm starts 21 degrees after the last, and each step along it turns 5.5 degrees and
        // goes 0.2 farther out, which bends the arms. The first bullet has heading -205 at 0.85,
        // the last 23.5 at 3.05.
        for (var arm = 0; arm < 9; arm++)
            for (var step = 0; step < 12; step++)
                Threat(Art.Bullets.Pellet[Bullet.Magenta], LeaderAt, -205 + arm * 21 + step * 5.5f, 0.85f + step * 0.2f);
        // The side shifts the three lanes so that the fans mirror each other: on side 1 the
        // headings are -99.1, -92.1 and -85.1, on side -1 they are -94.9, -87.9 and -80.9.
        foreach (var side in new[] { -1, 1 })
            for (var lane = -1; lane <= 1; lane++)
                for (var step = 0; step < 11; step++)
                    Threat(Art.Bullets.Seed[Bullet.Orange], new(side * 2.05f, 2.45f), -90 + (lane - side * 0.3f) * 7, 3.1f + step * 0.36f);
        // The integer division step / 13 is 0 for the first 13 bullets and 1 for the rest. The
        // second row thus lies 0.42 farther out and is turned by 3 degrees, half the gap of 6, so
        // its bullets show between those of the first.
        for (var step = 0; step < 26; step++)
            Threat(Art.Bullets.Orb[Bullet.Red], LeaderAt, -90 + (step % 13 - 6 + step / 13 * 0.5f) * 6, 3.45f + step / 13 * 0.42f);
    }

    static void Squadron()
    {
        Picture(Art.Ships.Halberd, SortingLayers.Player, ShipAt);
        // Each pass places one wingman with its flame and needles, and also one of the ship's own
        // two engine flames and muzzle flashes.
        foreach (var (side, wingman) in new[] { (-1, Art.Wingmen.Arc), (1, Art.Wingmen.Ember) })
        {
            var wing = ShipAt + new Vector2(side * 0.9f, -0.3f);
            Picture(wingman, SortingLayers.Player, wing);
            Effect(Fx.EngineFlame(Thrust) with { Size = 0.4f }, wing - new Vector2(0, 0.2f), SortingLayers.PlayerShots);
            Effect(Fx.EngineFlame(Thrust), ShipAt + new Vector2(side * 0.082f, -0.42f), SortingLayers.PlayerShots);
            Effect(Fx.MuzzleFlash(Thrust), ShipAt + new Vector2(side * 0.18f, 0.32f)).Frozen(0.04f);
            for (var step = 1; step <= 5; step++)
                Picture(Art.Shots.Needle[Shot.Blue], SortingLayers.PlayerShots, wing + new Vector2(0, step * 1.05f));
        }
    }

    static void Volley()
    {
        for (var lane = -1; lane <= 1; lane++)
        {
            for (var step = 0; step < 6; step++)
            {
                // The lane's angle turns both the path and the sprite, so each bolt lies along its
                // line of flight. The outer lanes start 0.18 to the side and spread by 2 degrees.
                var at = ShipAt + new Vector2(lane * 0.18f, 0) + Vector2.Up.Rotated(lane * -2) * (1.15f + step * 0.8f);
                Picture(Art.Shots.Bolt[Shot.Cyan], SortingLayers.PlayerShots, at, lane * -2);
            }
        }
        Effect(Fx.Hit(Thrust), LeaderAt + new Vector2(-0.38f, 0.2f)).Frozen(0.07f);
        Effect(Fx.Explosion(Fx.Fire, Breed.Tide.WingColor), new(-0.5f, 3.45f)).Frozen(0.17f);
        Effect(Fx.Explosion(Fx.Fire, Breed.Abyss.WingColor), new(-1.3f, 2.2f)).Frozen(0.27f);
    }

    static void Spoils()
    {
        Vector2 gift = new(0.95f, -2.95f);
        Picture(Art.Pickups.GreenRing, SortingLayers.Pickups, gift);
        Picture(Art.Pickups.Upgrade, SortingLayers.Pickups, gift);
        foreach (var at in new Vector2[] { new(-1.15f, -2.75f), new(-0.8f, -2.55f), new(0.2f, -2.7f), new(1.2f, -4.3f) })
            Picture(Art.Pickups.Coin, SortingLayers.Pickups, at);
    }

    static void Vodeded(VodededBody body, Breed breed, Vector2 at, float scale = 1, float angle = 0)
    {
        var rig = new Rig(body.RigIn(breed), VodededBody.Idle) { SortingLayer = SortingLayers.Enemies };
        // Starts each creature at a random point of its idle animation, so that a row of the same
        // kind does not move in step.
        Staging.Place(rig, at, scale, angle).Tracks.Current(0)!.Time = Rand.Range(0f, 1f);
    }

    /// <summary>
    /// The sprite is turned by 90 less than the heading, so a bullet with heading 90 is drawn
    /// unrotated.
    /// </summary>
    static void Threat(Sprite bullet, Vector2 gun, float heading, float distance) =>
        Picture(bullet, SortingLayers.EnemyBullets, gun + Vector2.FromAngle(heading) * distance, heading - 90);

    static void Picture(Sprite sprite, SortingLayer layer, Vector2 at, float angle = 0) =>
        Staging.Place(new SpriteRenderer(sprite) { SortingLayer = layer }, at, angle: angle);

    /// <summary>
    /// Returns the emitter so that a caller can freeze it at a chosen moment.
    /// </summary>
    static ParticleEmitter Effect(ParticleEffect effect, Vector2 at, SortingLayer? layer = null) =>
        Staging.Place(new ParticleEmitter(effect) { SortingLayer = layer ?? SortingLayers.Effects }, at);
}
