/*
 * Runs small decorative components through game time and checks when they hide, what they draw and
 * where they move. Most tests put one component on a scene object, run the game to just before or
 * just after a limit and read the result. Several switch the object off and on, or spawn it twice,
 * because timers and tweens have to begin again at each showing.
 */
using Pollaxe.Content;
using Pollaxe.Content.Audio;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Effects;
using Pollaxe.Core.Components;
using Pollaxe.Core.Pooling;
using Pollaxe.Play.Audio;

namespace Pollaxe.Tests.Core;

public class DecorTests
{
    [Fact]
    public void EachShowingWaitsAfreshToHide()
    {
        var note = new SceneObject("Note", new HideObject { timeHide = 1 }).EnterScene();
        game.Run(0.7f);
        note.Active = false;
        note.Active = true;

        // By now 1.4 s have passed in all but only 0.7 s since the second showing, so a timer that
        // carried on would have hidden the note. Another 0.5 s makes 1.2 s, past the limit of 1.
        game.Run(0.7f);
        Assert.True(note.Active);
        game.Run(0.5f);
        Assert.False(note.Active);
    }

    /// <summary>
    /// The order is the height times -100 without its fraction: 1.234 gives -123.4, hence -123, and
    /// -0.5 gives 50.
    /// </summary>
    [Theory]
    [InlineData(1.234f, -123)]
    [InlineData(-0.5f, 50)]
    public void WhatIsLowerOnTheScreenIsDrawnOnTop(float height, int order)
    {
        var (sprite, ordering) = (new SpriteRenderer(), new VerticalSpriteOrdering { isStatic = false });
        var piece = new SceneObject("Piece", sprite, ordering) { Position = new(0, height, 0) }.EnterScene();
        game.Step();
        Assert.Equal(order, sprite.Order);

        piece.Position = new(0, 2, 0);
        game.Step();
        Assert.Equal(-200, sprite.Order);

        (ordering.isStatic, piece.Position) = (true, new(0, 3, 0));
        // A static piece keeps its last order: at height 3 it would otherwise become -300.
        game.Step(2);
        Assert.Equal(-200, sprite.Order);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1, 3, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 3, 0)]
    public void AFlipBookBeginsWithItsSecondPicture(int pictures, int intervals, int shown)
    {
        // The empty with makes a separate record for each picture, so that Same can tell them
        // apart.
        Sprite[] sprites = [.. Enumerable.Range(0, pictures).Select(_ => Art.Hud.Ambush with { })];
        var sprite = new SpriteRenderer();
        new SceneObject("Sign", sprite, new AnimationSimple { sprites = sprites, aniSpeed = 0.5f }).EnterScene();

        // The extra 0.1 s lands clear of the change. The picture shown is the number of intervals
        // modulo the number of pictures: 1 of 3 gives index 1, and 3 of 3 comes round to 0.
        game.Run(0.5f * intervals + 0.1f);
        Assert.Same(sprites[shown], sprite.Sprite);
    }

    [Fact]
    public void APooledEffectHoldsItsBangForItsBurstAndThenGoesBack()
    {
        Jukebox.Build().EnterScene().Require<MusicManager>().Init();
        var effect = Fx.SmallExplosion(Fx.Fire, Fx.Steel);
        var firework = CombatEffects.Pooled("Firework", effect, Sounds.EnemyPop, delay: 0.5f);
        var burst = SimplePool.Spawn(firework);

        // Stops short of the 0.5 s delay; the next run ends at 0.6 s, just past it.
        game.Run(0.4f);
        Assert.DoesNotContain(Sounds.EnemyPop, Playback.Clips);
        game.Run(0.2f);
        Assert.Contains(Sounds.EnemyPop, Playback.Clips);
        Assert.Equal(SortingLayers.Effects, burst.Require<ParticleEmitter>().SortingLayer);

        // Long enough for a spark born at the very end of the burst to live out its lifetime.
        // Spawning the same object again then proves that it went back to the pool and was not
        // merely switched off.
        game.Run(effect.Duration + effect.Lifetime);
        Assert.False(burst.Active);
        Assert.Same(burst, SimplePool.Spawn(firework));
    }

    [Fact]
    public void APooledLayerGoesBackAfterItsTimeAtEachShowing()
    {
        var spark = new Template(() =>
            new("Spark", new SpriteRenderer(), new parLayer { AutoDel = true, delTime = 2 }));
        // In each round 1.9 s is just short of delTime and 2.1 s just past it. The second round
        // would fail early if a reused piece kept its elapsed time.
        for (var showing = 0; showing < 2; showing++)
        {
            var piece = SimplePool.Spawn(spark);
            game.Run(1.9f);
            Assert.True(piece.Active);
            game.Run(0.2f);
            Assert.False(piece.Active);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlacedTweenStartsAfreshAtEachShowing(bool listed)
    {
        // Has no tween to replay, and must end up with an empty list rather than null.
        var bare = new SceneObject("Bare", new ReplayTween()).EnterScene();
        var grow = new TweenAnimation((piece, seconds) => piece.ScaleTo(2, seconds).Linear()) { Duration = 1 };
        Component replay = listed ? new ReplayTweensObject { tweenAnims = [grow] } : new ReplayTween();
        var piece = new SceneObject("Piece", grow, replay).EnterScene();

        // Halfway through, the linear growth has reached about 1.5. One step after the second
        // showing the scale must be back near 1.
        game.Run(0.5f);
        piece.Active = false;
        piece.Active = true;
        game.Step();
        Assert.Equal(1, piece.LocalScale.X, 0.05f);
        Assert.Empty(bare.Require<ReplayTween>().anis!);
    }

    [Fact]
    public void ARandomSizeLeavesTheGamesChanceAlone()
    {
        Rand.Seed(5);
        var range = new Vector2(0.5f, 2);
        var rock = new SceneObject("Rock", new RandomScaleFlip { randomScale = true, randomScaleRange = range })
            .EnterScene();
        // Equals the first value after seeding only if the random scale drew nothing from Rand.
        var next = Rand.Value;

        Rand.Seed(5);
        Assert.Equal(Rand.Value, next);
        Assert.InRange(rock.LocalScale.Y, range.X, range.Y);
        Assert.Equal(0, rock.LocalScale.Z);
    }

    [Fact]
    public void ASpinnerTurnsFullCirclesFromItsSecondShowing()
    {
        var spinner = new SceneObject("Spinner", new TriangleRotate()).EnterScene();
        game.Run(0.75f);
        Assert.Equal(1, Facing(), 0.01f);

        spinner.Active = false;
        spinner.Active = true;
        game.Run(0.75f);
        Assert.Equal(-1, Facing(), 0.05f);

        // The height of the turned up vector: 1 when upright, -1 after half a turn. The first
        // showing is thus still upright at 0.75 s, while the second has gone half round.
        float Facing() => Vector3.Transform(Vector3.UnitY, spinner.LocalRotation).Y;
    }

    [Theory]
    [InlineData(MoveObject.MoveType.MoveX, 0)]
    [InlineData(MoveObject.MoveType.MoveY, 4)]
    public void OnlyAMoveAlongXKeepsToItsAxis(MoveObject.MoveType type, float farthestY)
    {
        var mover = new MoveObject { isLocalMove = true, isloop = true, typeMove = type, vectorMove = new(2, 4, 0) };
        var decor = new SceneObject("Decor", mover).EnterScene();

        // After one second the X move has reached 2 with Y still 0, whereas the Y move has gone
        // the whole way to (2, 4). The loop then brings both back to X 0 in another second.
        game.Run(1);
        Assert.Equal(2, decor.Position.X, 0.2f);
        Assert.Equal(farthestY, decor.Position.Y, 0.2f);
        game.Run(1);
        Assert.Equal(0, decor.Position.X, 0.2f);
    }
}
