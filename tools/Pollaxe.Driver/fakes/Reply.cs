/*
 * Turns a chosen Reply into a request that is done, failed or forever pending; Answer comes first,
 * so a service left uninstructed succeeds.
 */
namespace Pollaxe.Driver.Fakes;

/// <summary>How a fake service treats a request.</summary>
public enum Reply
{
    Answer,
    Fail,
    Never,
}

static class Replies
{
    public static Request<T> With<T>(this Reply reply, Func<T> answer) => reply switch
    {
        Reply.Answer => Request.Done(answer()),
        Reply.Fail => Request.Failed<T>("The service refused."),
        _ => new Request<T>(new TaskCompletionSource<T>().Task),
    };

    public static Request Plainly(this Reply reply) => reply.With(() => true);
}
