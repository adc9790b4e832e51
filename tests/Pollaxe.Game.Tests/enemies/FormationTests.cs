/*
 * Plays small enemy formations in a real level and checks where the members stand, how they move
 * about their places and how they leave and return. Tests set up waves through Facing, wait until
 * AllSeated holds, and then sample positions against housePosition while the game steps. Waiting
 * comes first because the flight in would otherwise count as movement. The grid reader and the
 * first five campaign plans are checked without playing a level.
 */
using Pollaxe.Content.Levels;
using Pollaxe.Content.Levels.Zones;
using Pollaxe.Enemies.Waves;
using Pollaxe.Player;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;
using static Pollaxe.Tests.Enemies.ProvingGround;

namespace Pollaxe.Tests.Enemies;

public class FormationTests
{
    /// <summary>
    /// Two places 0.75 either side of the root. The members hold still and do not shoot, so
    /// movement seen in a test comes from what that test adds. A new wave is built on each use.
    /// </summary>
    static Formation Pair => Formation(new("a a"), Paths.Drop, Moth).Doing(Drill.Hold).Firing(Fire.None);

    /// <summary>
    /// The list pattern demands at least two members, because TrueForAll is true of an empty list
    /// and the wait would end before anyone had arrived.
    /// </summary>
    static bool AllSeated => Living is [_, _, ..] all
        && all.TrueForAll(enemy => enemy.currentMovePhase == EnemyMoveController.EnemyMovePhase.HousePhase);

    /// <summary>
    /// Places are 0.75 apart and rows 0.5. One more row lifts the top by 0.25, even an empty one
    /// after a final full stop. An empty row in front lifts the top to 0.25 but pushes the filled
    /// rows down by 0.5, hence -0.25.
    /// </summary>
    [Theory]
    [InlineData("1,1,1.0,1,0", 0)]
    [InlineData(" 1, x ,1.\n\t0 ,1, \r\n", 0)]
    [InlineData("1,1,1.0,1,0.", 0.25f)]
    [InlineData("0,0,0.1,1,1.0,1,0", -0.25f)]
    public void A_grid_is_read_from_the_top_right(string text, float lift) => Assert.Equal(
        [new(0.75f, lift, 0), new(0, lift, 0), new(-0.75f, lift, 0), new Vector3(0, lift - 0.5f, 0)],
        HouseInfor.Read(text).Select(slot => slot.Offset));

    // The left one of a pair, 0.75 from the root and a quarter above it: how far it strays left, right, down and up.
    [Theory]
    [InlineData(EnemyHouseController.MoveOnHouseRule.NOTMOVE, 0, 0, 0, 0)]
    [InlineData(EnemyHouseController.MoveOnHouseRule.STAYANDJUMP, 0, 0, 0.5f, 0)]
    [InlineData(EnemyHouseController.MoveOnHouseRule.WAVEJUMP, 0, 0, 0.5f, 0)]
    [InlineData(EnemyHouseController.MoveOnHouseRule.TWOPARTX, 0.5f, 0, 0, 0)]
    [InlineData(EnemyHouseController.MoveOnHouseRule.TWOPARTY, 0, 0, 0, 0.5f)]
    [InlineData(EnemyHouseController.MoveOnHouseRule.SWITCH, 0, 1.5f, 0, 0)]
    [InlineData(EnemyHouseController.MoveOnHouseRule.AROUND, 0, 1.5f, 0.5f, 0)]
    [InlineData(EnemyHouseController.MoveOnHouseRule.MOVEX, 0.5f, 0.5f, 0, 0)]
    [InlineData(EnemyHouseController.MoveOnHouseRule.MOVEXY, 0.5f, 0.5f, 0.4f, 0.4f)]
    public void Each_rule_has_its_reach(
        EnemyHouseController.MoveOnHouseRule rule, float left, float right, float down, float up)
    {
        // The two empty rows raise the pair a quarter above the root, so rules that go round or
        // across it have a height to work with: AROUND reaches 2 × 0.75 = 1.5 to the right and 2 ×
        // 0.25 = 0.5 down.
        Facing((Pair with { Grid = new("a a", "", "") }).Doing(new(rule, 1))).Until(() => AllSeated);
        var enemy = Living.MinBy(each => each.housePosition.X)!;
        var (least, most) = (Vector3.Zero, Vector3.Zero);
        // Extremes are gathered at each step, since a look at the end alone would miss a member
        // that had already come back. Both start at zero, so a direction never taken reads 0.
        game.Stepping += () =>
        {
            var stray = enemy.SceneObject.Position - enemy.housePosition;
            (least, most) = (Vector3.Min(least, stray), Vector3.Max(most, stray));
        };
        game.Run(9);
        // The lower extremes are negated to make all four numbers positive, in the order left,
        // right, down, up.
        var reach = new Vector4(-least.X, most.X, -least.Y, most.Y);
        Assert.True(Vector4.Distance(new(left, right, down, up), reach) < 0.03f, $"{reach}");
    }

    // The places are shuffled in the order of the slots: a pair swaps when the draw moves the second place first.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_shuffle_deals_out_the_places_in_slot_order(int seed)
    {
        Facing((Pair with { Grid = new("a a", "", "") }).Doing(new(EnemyHouseController.MoveOnHouseRule.RANDOMSWITCH, 1)))
            .Until(() => AllSeated);
        // Seeded only after everyone is seated, so that draws made during the arrival cannot use
        // up the sequence. A second source with the same seed then foretells the first draw.
        Rand.Seed(seed);
        var swaps = new RandomSource(seed).Range(0, 2) == 0;
        var enemy = Living.MinBy(each => each.housePosition.X)!;
        var most = 0f;
        game.Stepping += () => most = MathF.Max(most, enemy.SceneObject.Position.X - enemy.housePosition.X);
        game.Run(9);
        // A swap carries the left member to the right place, 2 × 0.75 = 1.5 away. Without a swap
        // it stays at 0.
        Assert.Equal(swaps ? 1.5f : 0, most, 0.03f);
    }

    [Theory]
    [InlineData("dash")]
    [InlineData("pounce")]
    [InlineData("stalk")]
    [InlineData("raid")]
    public void A_sortie_goes_for_the_ship_and_comes_home_again_and_again(string sortie)
    {
        Facing(sortie switch
        {
            "dash" => Pair.Dashing(2),
            "pounce" => Pair.Pouncing(2),
            "stalk" => Pair.Stalking(2),
            _ => Pair.Raiding(2, Paths.Strafe),
        }).Until(() => AllSeated);
        var (enemy, ship) = (Living[0], PlayerContainer.Instance!.SceneObject);
        // The second round shows that coming home leaves the member fit to set out again.
        for (var round = 0; round < 2; round++)
        {
            game.Until(() => Vector3.Distance(enemy.SceneObject.Position, ship.Position) < 2.2f, within: 20);
            game.Until(() => Vector3.Distance(enemy.SceneObject.Position, enemy.housePosition) < 0.05f, within: 20);
        }
    }

    [Fact]
    public void A_dead_member_reborn_in_another_group_is_not_driven_by_its_old_slot()
    {
        var block = Formation(Grids.Line, Paths.Curl, Moth).Doing(Drill.Hold).AtSpeed(1).Firing(Fire.None);
        Facing(block.Dashing(6).And(Pair.After(3))).Until(() => Living.Count == 6);
        var dead = Living[0];
        dead.Kill();
        // The killed member becomes active again when the later pair takes it from the pool. Only
        // then can its old slot in the dashing block wrongly steer it, so five of the six dashers
        // must be chasing and it must not.
        game.Until(() => dead.SceneObject.Active).Until(() => AllSeated, within: 30).Run(1);
        Assert.False(dead.IsChasingPlayer);
        Assert.Equal(5, Living.Count(enemy => enemy.IsChasingPlayer));
    }

    [Fact]
    public void A_stunned_member_stands_still_and_a_dead_one_leaves_no_movement_to_its_next_life()
    {
        Facing(Pair.Doing(Drill.March).And(Pair.After(5))).Until(() => AllSeated).Run(0.5f);
        var enemy = Living[0];
        var held = enemy.SceneObject.Position;
        enemy.TakeDamageMindBlow(1);
        // The stun of 1 still holds after 0.9 seconds and must have worn off before 1.4.
        game.Run(0.9f);
        Assert.Equal(held, enemy.SceneObject.Position);
        game.Until(() => enemy.SceneObject.Position != held, within: 0.5f);

        enemy.Kill();
        // It is reborn into the pair that holds still, so any march left from its first life would
        // show as a distance from its place.
        game.Until(() => enemy.SceneObject.Active).Run(5);
        Assert.True(enemy.SceneObject.Position.IsNear(enemy.housePosition));
    }

    [Fact]
    public void The_first_five_levels_use_every_rule_and_every_way_out()
    {
        var houses = Enumerable.Range(1, 5).SelectMany(number => Campaign.Plans[number].At(number - 1).Build()
            .GetAllInTree<EnemyHouseController>(includeInactive: true)).ToList();
        // Enum.GetValues comes sorted by value, so the distinct rules are sorted to match. A rule
        // added to the enum fails here until one of these levels uses it.
        Assert.Equal(
            Enum.GetValues<EnemyHouseController.MoveOnHouseRule>(),
            houses.Select(house => house._MoveOnHouseRule).Distinct().Order());
        Assert.Equal(
            Enum.GetValues<EnemyHouseController.FallOutMode>(),
            houses.Where(house => house.flyOuts.Count + house.flyOutsChase.Count + house.flyOutsFollow.Count > 0)
                .Select(house => house._FallOutMode).Distinct().Order());
    }

    [Fact]
    public void A_member_numbered_past_the_grid_comes_all_the_same_and_so_do_those_after_it()
    {
        // Number 7 lies outside a grid of two and is put first, so a failure on it would also hold
        // up those behind it. The wait for two living members is the check.
        Facing(Pair.Altered<EnemyMoveController>(group => group.houseAssetPosition = [7, .. group.houseAssetPosition]))
            .Until(() => Living.Count == 2, within: 20);
    }
}
