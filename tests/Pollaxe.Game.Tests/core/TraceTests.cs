/*
 * Plays one short scene for each debug line and checks that the scene writes it. The expected line
 * is itself the key in Moments, so a new entry there becomes a new test case through Lines.
 */
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Specials;
using Pollaxe.Enemies.Specials;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Tests.Enemies.ProvingGround;

namespace Pollaxe.Tests.Core;

/// <summary>The lines that the game's parts write to the debug log as they work.</summary>
public class TraceTests
{
    /// <summary>
    /// The values are functions so that a game starts only inside the test that asks for it.
    /// </summary>
    static readonly Dictionary<string, Func<Playthrough>> Moments = new()
    {
        ["trailRender.time: 0"] = () =>
        {
            var game = Playthrough.AtRange();
            var seeker = SimplePool.Spawn(SpecialBullets.Seeker);
            game.Step(2);
            SimplePool.Despawn(seeker.SceneObject);
            return game;
        },
        ["aaaaaaa"] = () =>
        {
            var game = Facing(Chasers(1)).Until(() => Scenes.Find<EnemyChasing>() is not null).Step(5);
            Scenes.Find<EnemyChasing>()!.TakeDamageMindBlow(1);
            return game;
        },
        ["set ship 180"] = () =>
        {
            var game = Playthrough.Cruising();
            SimplePool.Spawn(Rescue.Captor).Init(0, 0, new(3, 2, 0), new(-3, 2, 0), 4, true, false);
            return game;
        },
    };

    public static TheoryData<string> Lines => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_moment_writes_its_line_once(string line)
    {
        var game = Moments[line]();
        // Other lines may be in the log too; only this one must occur exactly once.
        Assert.Single(game.Logged, line);
    }
}
