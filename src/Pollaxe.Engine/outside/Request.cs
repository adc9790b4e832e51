namespace Pollaxe.Engine.Outside;

/// <summary>
/// A question put to an outside service. However soon its work ends, and on whichever thread, the answer arrives on the
/// main thread at the start of a later frame, also at time scale 0. A routine waits for it by yielding it.
/// </summary>
public class Request : Wait
{
    static readonly List<Request> pending = [];

    readonly Task work;
    Action? answered;

    /// <summary>The work fails the request by throwing; its message becomes <see cref="Error"/>.</summary>
    public Request(Task work)
    {
        this.work = work;
        pending.Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    public static Request Done() => new(Task.CompletedTask);

    public static Request<T> Done<T>(T result) => new(Task.FromResult(result));

    public static Request Failed(string error) => new(Task.FromException(new RequestException(error)));

    public static Request<T> Failed<T>(string error) => new(Task.FromException<T>(new RequestException(error)));

    /// <summary>Runs one of the two when the answer arrives, or at once if it already has.</summary>
    public void Then(Action success, Action<string>? failure = null)
    {
        if (IsDone)
            Tell();
        else
            answered += Tell;

        void Tell()
        {
            if (Error is null)
                success();
            else
                failure?.Invoke(Error);
        }
    }

    /// <summary>Hands over the answers that are in, in the order of asking.</summary>
    internal static void DeliverAnswers()
    {
        // What a callback asks is appended to the list, and waits for the next frame.
        for (int i = 0, asked = pending.Count; i < asked; i++)
        {
            if (pending[i].work.IsCompleted)
                pending[i].Deliver();
        }

        pending.RemoveAll(static request => request.IsDone);
    }

    protected override bool IsOver(Waited waited) => IsDone;

    void Deliver()
    {
        IsDone = true;
        Error = work.IsCanceled ? "The request was cancelled." : work.Exception?.InnerException?.Message;
        foreach (var listener in Delegate.EnumerateInvocationList(answered))
            Faults.Guard(listener);

        answered = null;
    }
}

/// <summary>A request that is answered with a value.</summary>
public sealed class Request<T> : Request
{
    readonly Task<T> work;

    public Request(Task<T> work) : base(work) => this.work = work;

    public T Result => Succeeded ? work.Result : throw new InvalidOperationException(Error ?? "No answer yet.");

    /// <inheritdoc cref="Request.Then"/>
    public void Then(Action<T> success, Action<string>? failure = null) => Then(() => success(Result), failure);
}

/// <summary>A service's refusal, in words for the log.</summary>
public sealed class RequestException(string message) : Exception(message);
