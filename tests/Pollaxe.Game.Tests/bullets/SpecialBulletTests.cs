/*
 * Flies the special bullets one by one at the test range and checks what they hit, how long they
 * last and how they look. Many are spawned from SimplePool, and several tests spawn the same
 * template again after its first life has ended, since a pooled object carries its state over
 * unless it is reset. Times are run in game seconds, and the bounds are set just before and just
 * after the moment that matters.
 */
using Pollaxe.Bullets;
using Pollaxe.Bullets.Special;
using Pollaxe.Content.Bosses;
using Pollaxe.Content.Bullets;
using Pollaxe.Play.Combat;

namespace Pollaxe.Tests.Bullets;

public class SpecialBulletTests
{
    [Fact]
    public void WhatALifeLeftUnfinishedDoesNotCutTheNextOneShort()
    {
        // Each first life is broken off with its timers still running, and each second life is
        // long enough for a leftover one to fall due. A Mine is dropped after 4 seconds and
        // watched for 3 more, so anything timed for 4 to 7 seconds after the first spawn would
        // show.
        var game = Playthrough.AtRange();
        (Template Bullet, float FirstLife, float SecondLife)[] cases =
            [(SpecialBullets.WebSac, 0.1f, 1), (SpecialBullets.Mine, 4, 3), (SpecialBullets.Whirl, 6, 4)];
        foreach (var (template, firstLife, secondLife) in cases)
        {
            var bullet = SimplePool.Spawn(template);
            // Only a bullet with this component is set off by hand; for the others the call is
            // skipped.
            bullet.Get<BulletExplosionSpiderWeb>()?.Explosion();
            game.Run(firstLife);
            SimplePool.Despawn(bullet);
            // The test means something only if the pool hands back the same object, so that is
            // asserted and not assumed.
            Assert.Same(bullet, SimplePool.Spawn(template));
            game.Run(secondLife);
            Assert.All(bullet.Children.Append(bullet), part => Assert.True(part.Active, part.Name));
            Assert.Empty(Playthrough.LiveBullets);
        }
    }

    [Fact]
    public void A_burn_cut_short_by_the_pool_leaves_no_flames_to_the_next_life()
    {
        // An egg takes the burn itself, while a wall takes it on its bricks, so the first child
        // stands for them.
        var game = Playthrough.AtRange();
        (Func<SceneObject> Spawn, Func<SceneObject, SceneObject> Burning)[] cases =
        [
            (() => SimplePool.Spawn(SpecialBullets.Egg), egg => egg),
            (() => SimplePool.Spawn(SpecialBullets.Wall).SceneObject, wall => wall.Child(0)),
        ];
        foreach (var (spawn, burning) in cases)
        {
            var bullet = spawn();
            var piece = (IFlammable)burning(bullet).Require<IHeath>();
            piece.TakeDamageLava(0, 1, 3);
            game.Run(0.5f);
            SimplePool.Despawn(bullet);
            Assert.Same(bullet, spawn());
            // The flames object was made by the first burn and stays with the piece, so it must
            // already be off when the piece is spawned again.
            Assert.False(piece.lavaEffectObj!.Active);

            piece.TakeDamageLava(0, 1, 2.5f);
            game.Run(3);
            Assert.False(piece.lavaEffectObj.Active);
        }
    }

    [Theory, InlineData(2f, 1.5f), InlineData(0f, 3f)]
    public void A_long_bullet_opens_from_its_top_down_in_a_time_set_by_its_speed(float speed, float seconds)
    {
        var game = Playthrough.AtRange();
        var (picture, box) = (new SpriteRenderer(), new BoxCollider { Size = new(0.1f, 2) });
        new SceneObject("Stinger", picture, box, new BulletClipping { bulletSpeed = speed }).EnterScene();
        Assert.Equal(0, picture.Reveal);

        game.Run(seconds - 0.1f);
        Assert.InRange(picture.Reveal, 0.5f, 0.999f);
        // The offset stays at minus half the height, which pins the top edge at 0 while the box
        // grows downwards. At the full height of 2 the offset is -1.
        Assert.Equal(-box.Size.Y / 2, box.Offset.Y, 0.001f);
        // This ends 0.05 seconds past the full time, when the picture and the box must have
        // stopped exactly at their whole size.
        game.Run(0.15f);
        Assert.Equal((1, 2, -1), (picture.Reveal, box.Size.Y, box.Offset.Y));
    }

    [Fact]
    public void ATentacleHurtsOnlyOnceItHasLashedOutAndThenLeaves()
    {
        var game = Playthrough.AtRange();
        var victim = Playthrough.PlaceDummy(new(0, -1.5f));
        for (var life = 1; life <= 2; life++)
        {
            var tentacle = SimplePool.Spawn(SpecialBullets.Tentacle);
            tentacle.Shoot(Vector3.Down);
            game.Run(0.9f);
            // The victim starts with 1000. In the first life it still has 1010 - 10 = 1000 after
            // 0.9 seconds and 990 at the end; the second life goes from 990 to 980.
            Assert.Equal(1010 - 10 * life, victim.currentHP);
            game.Run(3.2f);
            Assert.Equal((1000f - 10 * life, false), (victim.currentHP, tentacle.SceneObject.Active));
        }
    }

    [Fact]
    public void A_gyre_lands_on_the_ship_in_each_of_its_lives()
    {
        var game = Playthrough.AtRange();
        Playthrough.PlaceDummy(new(0, -1));
        for (var life = 1; life <= 2; life++)
        {
            var gyre = SimplePool.Spawn(BossBullets.Gyre);
            gyre.Shoot(Vector3.Down);
            game.Run(1);
            // The gyre has to be gone within a second in both lives, so a landing that worked only
            // for a fresh object would fail in life 2.
            Assert.False(gyre.SceneObject.Active, $"life {life}");
        }
    }

    [Theory]
    [InlineData("Player", 990)]
    [InlineData("Shield", 1000)]
    public void ASeekerComesRoundToItsTargetAndAShieldStopsItUnhurt(string tag, float health)
    {
        var game = Playthrough.AtRange();
        // The ship stands off to the right while the seeker is shot straight down, so it can only
        // hit by turning.
        var victim = Playthrough.PlaceShip(new(2, -3));
        var seeker = SimplePool.Spawn(SpecialBullets.Seeker);
        seeker.Shoot(Vector3.Down);
        game.Step();
        // The tag is changed after the first step, so the seeker has already flown a frame by
        // then. Both cases end the seeker; only the health lost tells them apart.
        victim.SceneObject.Tag = tag;
        game.Run(2);
        Assert.Equal((health, false), (victim.currentHP, seeker.SceneObject.Active));
    }

    [Fact]
    public void AnEggBreaksOnItsThirdHitInEachLife()
    {
        Playthrough.AtRange();
        for (var life = 0; life < 2; life++)
        {
            var egg = SimplePool.Spawn(SpecialBullets.Egg);
            var health = egg.Require<IHeath>();
            // Damage over time does not count as a hit, however large: after it the egg still
            // stands two plain hits and breaks on the third.
            health.TakeDamageDPS(9, 1, true);
            health.TakeDamage(1);
            health.TakeDamage(1);
            Assert.True(egg.Active);
            health.TakeDamage(1);
            Assert.False(egg.Active);
        }
    }

    [Fact]
    public void AWallShedsChipsThatEndThemselves()
    {
        var game = Playthrough.AtRange();
        var brick = SimplePool.Spawn(SpecialBullets.Wall).SceneObject.Child(0).Require<IHeath>();
        // The hits do no damage, so the brick outlasts them all. Between 8 and 35 chips from 600
        // hits means that roughly one hit in 17 to 75 sheds one.
        for (var hit = 0; hit < 600; hit++)
            brick.TakeDamage(0);
        Assert.InRange(Chips().Count, 8, 35);

        // They fall outside the bullet container, so clearing it leaves them falling.
        BulletContainer.Instance!.DespawnAll();
        game.Step();
        Assert.True(Chips() is [{ Parent: null }, ..]);
        game.Run(3);
        Assert.Empty(Chips());

        static List<SceneObject> Chips() => [.. Scenes.FindAll<BaseBullet>().Select(chip => chip.SceneObject)];
    }

    [Fact]
    public void A_bullet_that_moves_itself_takes_its_first_step_as_it_appears()
    {
        Playthrough.AtRange();
        var striker = new Template(() => new("Striker", new BaseBullet { AutoMove = true, Speed = 60, Direction = Vector3.Up }));
        // No step is run after the spawn. At speed 60 a frame of a sixtieth of a second covers 1
        // unit, so that first move is made during the spawn.
        Assert.Equal(1, SimplePool.Spawn(striker).Position.Y, 0.001f);
    }

    [Fact]
    public void A_wreath_swings_four_half_turns_with_three_rests_and_hides_as_it_starts_the_fifth()
    {
        var game = Playthrough.AtRange();
        var wreath = new SceneObject("Wreath", new TweetBulletRotation()).EnterScene();
        var rotation = wreath.Require<TweetBulletRotation>();
        // Whatever began to turn the wreath as it entered the scene is stopped first, so that
        // TypeThree alone moves it.
        wreath.KillTweens();
        rotation.KillTweens();
        rotation.StartRoutine(rotation.TypeThree());
        // The four turns and three rests take about 22 seconds: the wreath is still there at 21.9
        // and hidden by 22.1.
        game.Run(21.9f);
        Assert.True(wreath.Active);
        game.Run(0.2f);
        Assert.False(wreath.Active);
        Assert.Equal(180, wreath.LocalRotation.Euler.Z, 0.5f);
    }

    [Fact]
    public void A_cut_bolt_at_full_length_is_as_large_as_the_drawing()
    {
        Playthrough.AtRange();
        var bolt = SimplePool.Spawn(SpecialBullets.Bolt);
        var (cutter, picture) = (bolt.Require<SpriteCutter>(), bolt.Require<SpriteRenderer>());
        // The size is read before the cut, because UpdateSprite puts another sprite in the
        // picture's place.
        var whole = picture.Sprite!.Size;
        cutter.UpdateSprite(new(1, 0.5f));
        Assert.Equal(SpriteCutter.PixelsPerUnit, picture.Sprite.PixelsPerUnit);
        Assert.Equal(whole.X, picture.Sprite.Size.X, 0.01f);
        Assert.Equal(whole.Y / 2, picture.Sprite.Size.Y, 0.01f);
    }
}
