/*
 * Checks which parts of a live scene object its copy owns and which it shares. The broad theory
 * brings up a screen, copies each root and lets Compare walk original and copy side by side;
 * FieldsOf supplies the fields and IsState decides which values must be separate objects. The
 * other tests copy a single object, through Copy or SceneObjectExtensions.Instantiate, then change
 * or remove one side and look at the other. The data asset theory asks the reverse: there both
 * sides must hold the same instance.
 */
using Pollaxe.Content;
using Pollaxe.Content.Combat;
using Pollaxe.Content.Hangar.Older;
using Pollaxe.Content.Kit;
using Pollaxe.Content.Levels;
using Pollaxe.Content.Player;
using Pollaxe.Core.Oddmint.Extensions;
using Pollaxe.Enemies;
using Pollaxe.Hangar.Older;
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Play;
using Pollaxe.Player.Items;
using Pollaxe.Rewards.Chests;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;
using static Pollaxe.Tests.Enemies.ProvingGround;

namespace Pollaxe.Tests.Core;

public class CopyTests
{
    public static TheoryData<string> Screens => ["home", "level", "boss"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryPartOfALiveScreenCopiesWithoutSharingItsStateOrPointingBack(string screen)
    {
        // Only the side effect matters: each call leaves its screen in Scenes.Roots, so the result
        // is discarded. The sorties also run for a while, so that there is live state to copy. The
        // last arm takes "boss" and any other name.
        _ = screen switch
        {
            "home" => Playthrough.AtHome(),
            "level" => Playthrough.AtLevel(new Sortie(7)).Run(6),
            _ => Playthrough.AtLevel(new Sortie(11, Mode: GameplayController.GameMode.BOSS_MODE)).Run(8),
        };
        foreach (var root in Scenes.Roots)
            Compare(root, root.Copy(), root);
    }

    /// <summary>
    /// Pairs components and children by index, so it relies on a copy keeping their order. The tree
    /// argument stays the original's root through the recursion, so that a reference from a deep
    /// child to any place in the original is caught, not just one to the child being compared.
    /// </summary>
    static void Compare(SceneObject original, SceneObject copy, SceneObject tree)
    {
        for (var i = 0; i < original.Components.Length; i++)
            foreach (var field in FieldsOf(original.Components[i].GetType()))
            {
                var (theirs, ours) = (field.GetValue(original.Components[i]), field.GetValue(copy.Components[i]));
                var what = $"{field.DeclaringType!.Name}.{field.Name} of {original}";
                // Empty collections are let through, as the pattern needs a Count above zero: two
                // components may hold one empty array without sharing state. A null matches
                // neither test.
                if (ours is System.Collections.ICollection { Count: > 0 } || IsState(ours))
                    Assert.False(ReferenceEquals(theirs, ours), $"{what} is shared with the copy");
                // A reference to something outside the tree may stay as it is. Destroyed entities
                // are skipped before their Owner is asked for.
                if (ours is Entity entity && entity.Exists())
                    Assert.False(entity.Owner.IsWithin(tree), $"{what} points back into the original");
            }
        for (var i = 0; i < original.ChildCount; i++)
            Compare(original.Child(i), copy.Child(i), tree);
    }

    /// <summary>
    /// Whether it is a plain object of the game's own, which is the state of what holds it: neither a table, a record
    /// nor a keeper of many trees.
    /// </summary>
    static bool IsState(object? value) =>
        value?.GetType() is { IsClass: true } type && type.Assembly.GetName().Name is "Pollaxe.Game" or "Pollaxe.Content" &&
        value is not (Entity or Delegate or Template) &&
        !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), inherit: false) &&
        !type.IsDefined(typeof(SharedByCopiesAttribute), inherit: true) && type.GetMethod("<Clone>$") is null;

    /// <summary>
    /// Climbs from the component's class up to Component, whose own fields are left out. Reflection
    /// on a subclass does not return the private fields of its bases, hence one query for each
    /// level, and DeclaredOnly keeps inherited fields from appearing twice. The type must derive
    /// from Component, or the climb runs past object into null.
    /// </summary>
    static IEnumerable<System.Reflection.FieldInfo> FieldsOf(Type type)
    {
        for (; type != typeof(Component); type = type.BaseType!)
            foreach (var field in type.GetFields(System.Reflection.BindingFlags.Instance |
                System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic |
                System.Reflection.BindingFlags.DeclaredOnly))
                yield return field;
    }

    public static TheoryData<string> DataAssets => ["pre-level items", "chest ships", "weapon skill"];

    /// <summary>A data asset is shared and may change: a copy reads and changes the very one of its original.</summary>
    [Theory]
    [MemberData(nameof(DataAssets))]
    public void ACopySharesTheDataAssetsThatItsComponentsHold(string asset)
    {
        // The cast in the last arm gives the whole switch its tuple type. The lambdas in the other
        // arms have none of their own, so without it this does not compile.
        var (tree, read) = asset switch
        {
            "pre-level items" => (OpenPreLevelBox(), on => on.Require<SelectItemBox>().buyItemDatabase),
            "chest ships" => (new SceneObject("Chests", Chests()).EnterScene(),
                on => on.Require<ChestController>().randomShipChest),
            _ => (WeaponUpgradePage.Build().SceneObject.EnterScene(),
                (Func<SceneObject, object?>)(on => on.GetInTree<InfoItem>()!.skill)),
        };
        // Checked first because two nulls would pass the Same check below.
        Assert.NotNull(read(tree));
        Assert.Same(read(tree), read(tree.Copy()));

        static SceneObject OpenPreLevelBox()
        {
            // The node has to be opened before SelectItemBox.instance is read, as that brings up
            // the box.
            Playthrough.AtMap().OpenNode("Level 5");
            return SelectItemBox.instance!.SceneObject;
        }

        static ChestController Chests()
        {
            // Only randomShipChest is read by the test, so one empty chest fills the three other
            // slots.
            var none = new RewardChest { listRewards = [] };
            return new()
            {
                rewradBox = none,
                rewradChestNormal = none,
                rewradChestUniverse = none,
                randomShipChest = new() { chances = new() { [0] = 1 } },
            };
        }
    }

    [Fact]
    public void ACopiedCoinFallsOnFromWhereItsOriginalIsAndOnItsOwn()
    {
        Playthrough.AtLevel(Sortie.Quiet);
        var coin = SimplePool.Spawn(Pickups.Coin, new Vector3(1, 8, 0));
        // Half a second of falling gives the body a velocity for the copy to take over.
        game.Run(0.5f);
        var body = coin.SceneObject.Require<Body>();

        var copy = SceneObjectExtensions.Instantiate(coin.SceneObject).Require<CoinController>();

        var copiedBody = copy.SceneObject.Require<Body>();
        // Compared before the game steps again, while both must still be in the same place at the
        // same speed.
        Assert.Equal((coin.SceneObject.Position, body.Velocity), (copy.SceneObject.Position, copiedBody.Velocity));
        Assert.Same(copy.SceneObject.Require<CircleCollider>(), copy.circleCollider);
        Assert.Same(copy.SceneObject.Require<Animator>(), copy.coinAnimator);
        Assert.NotSame(coin.coinAnimator, copy.coinAnimator);

        // Halts the original only. Kinematic keeps it from falling again, so movement of the copy
        // in the next 0.2 s must come from its own body.
        body.Velocity = Vector2.Zero;
        body.Kinematic = true;
        var (stoppedAt, copiedAt) = (coin.SceneObject.Position, copy.SceneObject.Position);
        game.Run(0.2f);
        Assert.Equal(stoppedAt, coin.SceneObject.Position);
        Assert.True(Vector3.Distance(copiedAt, copy.SceneObject.Position) > 0.05f);
        SimplePool.Despawn(coin.SceneObject);
        game.Step();
        Assert.True(copy.SceneObject.ActiveInScene);
    }

    [Fact]
    public void ACopiedEnemyHasItsOwnRigColliderAndParts()
    {
        Facing(Formation(new("a"), Paths.Drop, Beetle).Doing(Drill.Hold).Firing(Fire.None)).Run(4);
        var enemy = Assert.Single(Living);

        var copy = SceneObjectExtensions.Instantiate(enemy.SceneObject).Require<BaseEnemy>();

        var rig = copy.SceneObject.GetInTree<Rig>()!;
        Assert.Same(rig, copy.data_ske);
        Assert.NotSame(enemy.data_ske, rig);
        Assert.True(copy.ViewObject!.IsWithin(copy.SceneObject));
        Assert.Equal(enemy.SceneObject.Require<CircleCollider>().Radius, copy.SceneObject.Require<CircleCollider>().Radius);
        Assert.Equal(enemy.currentHP, copy.currentHP);
        // Two nulls would also be equal here; the NotNull check on the enemy's track further down
        // settles that a clip was playing.
        Assert.Equal(enemy.data_ske!.Tracks.Current(0)?.Clip.Name, rig.Tracks.Current(0)?.Clip.Name);

        // Changes the copy's health and tracks, which matched the original's until now, so a
        // difference afterwards shows that the two are held apart.
        copy.currentHP -= 1;
        rig.Tracks.ClearAll();
        Assert.NotNull(enemy.data_ske.Tracks.Current(0));
        Assert.NotEqual(enemy.currentHP, copy.currentHP);
        enemy.SceneObject.Destroy();
        game.Step(3);
        Assert.True(copy.SceneObject.ActiveInScene && rig.SceneObject.ActiveInScene);
    }

    [Fact]
    public void ACopiedPopupClosesItselfAndKeepsItsOwnLayout()
    {
        var message = Ui.Paragraph("Short.");
        var popup = Ui.Popup("Box", "TITLE", message, Ui.Button("YES"));
        // The handler captures the original popup, yet the last check expects the twin's button to
        // close the twin and leave the original open. Copying therefore has to turn the captured
        // reference towards the copy.
        popup.Close.OnClick.Bind(() => popup.SceneObject.Active = false);
        popup.SceneObject.EnterScene();

        var copy = popup.SceneObject.Copy();
        // The new name lets the tap on "Twin/Close" find the copy's button rather than the
        // original's.
        copy.Name = "Twin";
        copy.EnterScene();
        var twin = copy.Require<Popup>();
        var height = twin.Panel.Widget.Height;
        Assert.Equal(popup.Panel.Widget.Height, height);
        Assert.Same(copy, twin.Panel.Canvas?.SceneObject);

        // Lengthens only the original's text, to 12 times 23 characters. The twin's height must
        // stay as measured before.
        message.Text = string.Concat(Enumerable.Repeat("A much longer message. ", 12));
        Assert.Equal(height, twin.Panel.Widget.Height);
        game.Tap("Twin/Close");
        Assert.Equal((false, true), (copy.Active, popup.SceneObject.Active));
    }

    [Fact]
    public void ACopiedExplosionBurnsOnWithTheSameSparksWhenTheOriginalIsCleared()
    {
        var blast = CombatEffects.EnemyDeath.Instantiate(new Vector3(2, 5, 0), Quaternion.Identity);
        game.Step(6);
        var sparks = blast.GetInTree<ParticleEmitter>()!;

        var copy = SceneObjectExtensions.Instantiate(blast).GetInTree<ParticleEmitter>()!;

        Assert.Equal(sparks.Particles.ToArray(), copy.Particles.ToArray());
        // After the original is cleared the copy is checked twice, at once and after a step, since
        // a link between the two might show only at the next update.
        sparks.Clear();
        Assert.NotEqual(0, copy.Particles.Length);
        game.Step();
        Assert.NotEqual(0, copy.Particles.Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyOfAPooledObjectGoesBackToItsOriginalsPool(bool waiting)
    {
        Playthrough.AtLevel(Sortie.Quiet);
        var coin = SimplePool.Spawn(Pickups.Coin, new Vector3(1, 8, 0)).SceneObject;
        if (waiting)
            SimplePool.Despawn(coin);
        // Counted after the optional despawn, so that both cases expect one more: with an
        // otherwise empty pool, 0 becomes 1 for a coin in use and 1 becomes 2 for a waiting one.
        var stock = SimplePool.GetStackCount(Pickups.Coin);

        var copy = SceneObjectExtensions.Instantiate(coin);
        // A copy of a waiting coin starts inactive, so it is switched on to be despawned like one
        // in use.
        copy.Active = true;
        SimplePool.Despawn(copy);

        Assert.Equal(stock + 1, SimplePool.GetStackCount(Pickups.Coin));
    }
}
