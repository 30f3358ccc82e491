using System.Runtime.CompilerServices;

namespace Gorvindle.Engine;

/// <summary>
/// A request on its way. Await it, or yield <see cref="Done"/> from a routine and then read <see cref="Reply"/>.
/// Disposing it cancels it.
/// </summary>
[NotCloned]
public sealed class WebCall : IDisposable
{
    private readonly TaskCompletionSource<WebReply> _completion = new();
    private readonly CancellationTokenSource _abort = new();
    private readonly Action<WebReply>? _whenDone;
    private readonly FrameClock _clock = World.Current.Clock;
    private readonly long _sentInFrame;
    private readonly double _deadline;
    private WebReply? _reply;

    internal WebCall(float timeoutSeconds, Action<WebReply>? whenDone)
    {
        _whenDone = whenDone;
        _sentInFrame = _clock.Frame;
        _deadline = timeoutSeconds > 0 ? _clock.UnscaledNow + timeoutSeconds : double.PositiveInfinity;
    }

    public bool IsDone => _reply is not null;

    public WebReply Reply => _reply ?? throw new InvalidOperationException("The request has not completed yet.");

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Null when the request was refused.</summary>
    internal HttpRequestMessage? Message { get; set; }

    /// <summary>Ends off the main thread, and never with an exception.</summary>
    internal Task<WebReply>? Transfer { get; set; }

    internal CancellationToken Aborted => _abort.Token;

    public TaskAwaiter<WebReply> GetAwaiter() => _completion.Task.GetAwaiter();

    /// <summary>Unless it is done already, the request completes as <see cref="WebOutcome.Cancelled"/>.</summary>
    public void Cancel() => _abort.Cancel();

    public void Dispose() => Cancel();

    internal void Step()
    {
        if (_sentInFrame != _clock.Frame && Verdict() is { } reply)
        {
            _reply = reply;
            _abort.Cancel();
            Diagnostics.Guard(_whenDone, reply);
            _completion.SetResult(reply);
        }
    }

    private WebReply? Verdict()
    {
        if (_abort.IsCancellationRequested)
        {
            return new WebReply(WebOutcome.Cancelled, "The request was cancelled.");
        }

        if (Transfer is { IsCompleted: true })
        {
#pragma warning disable RS0030 // Done already, so it does not wait.
            return Transfer.Result;
#pragma warning restore RS0030
        }

        return _clock.HasReached(_deadline, unscaled: true)
            ? new WebReply(WebOutcome.TimedOut, "The request timed out.")
            : null;
    }
}
