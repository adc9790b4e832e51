/*
 * Checks what happens within a frame and in which order: hooks, routines, timers, tweens, answers,
 * and the work left for the frame's end. A test sets up objects and waits that write into the
 * diary, advances the game with Step or Run, and compares the lines that Take hands over. Take
 * also empties the diary, so a check sees just what came since the one before. The seed test
 * instead plays whole random runs and compares their accounts as strings.
 */
namespace Pollaxe.Engine.Tests.Core;

public class FrameTests
{
    readonly Diary diary = new();

    [Fact]
    public void ThePhasesOfAFrameComeInTheirOrder()
    {
        Scenes.Add(new Scene("Next", () => [diary.Object("next")]));
        game.Step();
        var a = diary.Object("a").EnterScene();
        a.Run(After(Wait.EndOfFrame, "end"));
        a.Run(After(Wait.Frame, "routine"));
        a.Run(After(Wait.FixedStep, "fixed"));
        Tween.After(0, () => diary.Add("tween"));
        Timers.After(0, () => diary.Add("timer"));
        Request.Done().Then(() => diary.Add("answer"));
        // Destruction and the scene load are asked for before the step but carried out at its end,
        // so "a" still gets its full frame first.
        a.Destroy();
        Scenes.Load("Next");
        // Drops a.Created and a.Activated, which came inside EnterScene.
        diary.Take();

        game.Step();

        Assert.Equal(
            "answer a.Started a.FixedStep fixed a.Frame routine timer tween a.LateFrame end "
            + "a.Deactivated a.Destroyed next.Created next.Activated",
            diary.Take());
    }

    /// <summary>
    /// One second is 60 frames, and the scale changes the length of a frame's delta, not the number
    /// of frames. A fixed step stays 0.02 long, so there it is the number that changes: at scale
    /// 0.5, half a second of game time holds 0.5 / 0.02 = 25.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(3f, 150)]
    [InlineData(0f, 0)]
    public void FixedStepsFollowGameTimeAndFramesDoNot(float scale, int fixedSteps)
    {
        List<float> fixedDeltas = [], frameDeltas = [];
        diary.Object("a").On("FixedStep", _ => fixedDeltas.Add(Time.Delta))
            .On("Frame", _ => frameDeltas.Add(Time.Delta)).EnterScene();
        Time.Scale = scale;

        game.Run(1);

        Assert.Equal(Enumerable.Repeat(0.02f, fixedSteps), fixedDeltas);
        Assert.Equal(Enumerable.Repeat(1f / 60 * scale, 60), frameDeltas);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyWhatCountsGameTimeStandsStill()
    {
        var a = diary.Object("a").EnterScene();
        Time.Scale = 0;
        a.Run(After(Wait.Frame, "frame"));
        a.Run(After(Wait.RealSeconds(0.5f), "real"));
        a.Run(After(Wait.Seconds(0), "game"));
        Timers.After(0, () => diary.Add("timer"));
        Request.Done().Then(() => diary.Add("answer"));
        diary.Object("late").EnterScene().Destroy(afterSeconds: 0.01f);
        diary.Object("now").EnterScene().Destroy();
        // Take matches the part after the last dot by case, so "frame" picks the routine's line
        // and leaves out a.Frame.
        string[] watched = ["frame", "real", "game", "timer", "answer", "Destroyed"];

        game.Run(1);
        Assert.Equal("answer frame now.Destroyed real", diary.Take(watched));

        // The waits of zero length end once game time moves, and one frame of 1/60 second also
        // covers the 0.01 that "late" had left.
        Time.Scale = 1;
        game.Step();
        Assert.Equal("game timer late.Destroyed", diary.Take(watched));
    }

    [Theory]
    [InlineData("Created")]
    [InlineData("Activated")]
    [InlineData("Started")]
    [InlineData("FixedStep")]
    [InlineData("Frame")]
    [InlineData("LateFrame")]
    [InlineData("Deactivated")]
    [InlineData("Destroyed")]
    public void AnExceptionEndsOnlyItsOwnHook(string hook)
    {
        // The witness notes a hook before it runs the reaction, so a's line is there even though
        // the reaction throws.
        var broken = diary.Object("a").On(hook, _ => throw new InvalidOperationException("Snapped."));
        var pair = new SceneObject("Pair", broken, diary.Object("b")).EnterScene();
        game.Step(2);
        pair.DestroyNow();

        Assert.Contains($"a.{hook} b.{hook}", diary.Take(hook));
        Assert.False(broken.Exists());
        Assert.Contains(game.Logged, line => line.Contains("Snapped.") && line.Contains(nameof(FrameTests)));
        game.ExpectFaults("Snapped.");
    }

    [Fact]
    public void OnlyAChangeOfFocusPausesOrResumes()
    {
        diary.Object("a").EnterScene();
        // The game already has the focus, so the first call notes nothing. Losing it also lifts
        // the finger.
        game.Focus(true).Touch(new(100, 100)).Focus(false);
        Assert.False(Finger.IsDown);

        game.Focus(false).Focus(true);
        Assert.Equal("a.Paused a.Resumed", diary.Take("Paused", "Resumed"));
    }

    [Fact]
    public void TheSameSeedGivesTheSameRunWhateverTheLooksDraw()
    {
        var run = Swarm(seed: 7, cosmeticDraws: 0);
        Assert.Equal(run, Swarm(seed: 7, cosmeticDraws: 3));
        Assert.NotEqual(run, Swarm(seed: 8, cosmeticDraws: 0));
    }

    IEnumerator After(Wait wait, string line)
    {
        yield return wait;
        diary.Add(line);
    }

    /// <summary>Objects that are born, wander and kill each other at random; returns all that happened.</summary>
    string Swarm(int seed, int cosmeticDraws)
    {
        using var swarm = Playthrough.Empty(new() { Seed = seed });
        var story = new Diary();
        Timers.Every(0.05f, 40, n =>
        {
            var moth = story.Object($"moth{n}").On("Frame", Wander).EnterScene();
            // Tagged before the pick below, so there is at least this moth to choose from.
            moth.Tag = "Moth";
            moth.Destroy(Rand.Range(0.2f, 2f));
            if (Rand.Value < 0.3f)
                Rand.Pick(Scenes.FindAllTagged("Moth")).Destroy();
        });
        swarm.Run(2);
        // The story holds names of hooks but no places, so the final positions are added to show
        // any difference in the wandering.
        return story.Take() + string.Join(' ', Scenes.FindAll<Witness>().Select(moth => moth.SceneObject.Position));

        void Wander(SceneObject moth)
        {
            // Drawn before the rules' number, so that a stream shared by both would shift the
            // moth's path.
            for (var i = 0; i < cosmeticDraws; i++)
                _ = Rand.Cosmetic.Value;
            moth.Position += new Vector3(Rand.Rules.InUnitCircle, 0);
        }
    }
}
