/*
 * Checks that a Request answers during a step of the game, whether it is complete from the start
 * or completed by another thread, and that Device keeps local time in the playthrough's zone.
 * Answers are noted with the frame in which they arrive, which shows both their order and their
 * delay.
 */
using Pollaxe.Engine.Tests.Core;

namespace Pollaxe.Engine.Tests.Outside;

public class RequestTests
{
    [Fact]
    public void AnAnswerComesOnTheGamesThreadInALaterFrame()
    {
        List<(string, long)> answers = [];
        var elsewhere = new TaskCompletionSource<string>();
        new Diary().Object("asker").EnterScene().Run(Ask());
        Request.Done("first").Then(first =>
        {
            // Runs in frame 1; the request made here is complete already, yet its listener waits
            // for frame 2.
            Note(first);
            Request.Failed<string>("refused").Then(Note, error => Note($"error: {error}"));
        });

        game.Step(4);
        var worker = new Thread(() => elsewhere.SetResult("slow"));
        worker.Start();
        // The result is there before the next step, but the coroutine resumes only in that step,
        // frame 5.
        worker.Join();
        game.Step();

        Assert.Equal([("first", 1), ("error: refused", 2), ("slow", 5)], answers);

        void Note(string answer) => answers.Add((answer, Time.FrameCount));

        IEnumerator Ask()
        {
            var request = new Request<string>(elsewhere.Task);
            yield return request;
            Note(request.Result);
        }
    }

    [Fact]
    public void AFailingListenerCostsNoOtherItsAnswer()
    {
        var (request, answered) = (Request.Done(), false);
        // Registered first, so its exception would keep the second listener from its answer if it
        // were not caught and recorded as a fault.
        request.Then(() => throw new InvalidOperationException("Snapped."));
        request.Then(() => answered = true);

        game.Step();

        Assert.True(answered);
        game.ExpectFaults("Snapped.");
    }

    [Fact]
    public void LocalTimeIsTheDevicesNotTheMachines()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far East", TimeSpan.FromHours(7), "", "");
        // From here on Device reads this playthrough, whose zone is seven hours ahead: 3:00 local
        // is 20:00 UTC on the day before.
        Playthrough.Empty(new() { Zone = zone, Now = new(2025, 1, 1, 3, 0, 0) });

        Assert.Equal(new DateTime(2025, 1, 1, 3, 0, 0), Device.Now);
        Assert.Equal(new DateTime(2024, 12, 31, 20, 0, 0), Device.UtcNow);
        Assert.Equal(Device.UtcNow, Device.ToUtc(Device.SteadyNow));
    }
}
