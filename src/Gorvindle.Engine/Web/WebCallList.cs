namespace Gorvindle.Engine;

/// <summary>A world's requests in flight. Those ready in one frame complete in the order of sending.</summary>
public sealed class WebCallList
{
    private readonly List<WebCall> _calls = [];
    private Task _lastStart = Task.CompletedTask;

    internal WebCallList()
    {
    }

    /// <summary>The first exchange that is still with the network and that <paramref name="filter"/> accepts.</summary>
    public (HttpRequestMessage Message, Task Transfer)? FindTransfer(Func<HttpRequestMessage, bool> filter)
    {
        foreach (var call in _calls)
        {
            if (call is { Message: { } message, Transfer.IsCompleted: false, Aborted.IsCancellationRequested: false }
                && filter(message))
            {
                return (message, call.Transfer);
            }
        }

        return null;
    }

    internal WebCall Send(WebQuery query, Action<WebReply>? whenDone)
    {
        var call = new WebCall(query.TimeoutSeconds, whenDone);
        try
        {
            call.Message = AddressPolicy.Allows(query.Address, out var address)
                ? query.ToMessage(address)
                : throw new FormatException("Only http and https addresses can be fetched.");
            call.Transfer = Start(query, call.Message, call.Aborted);
        }
        catch (FormatException exception)
        {
            call.Transfer = Task.FromResult(new WebReply(WebOutcome.Refused, exception.Message));
        }

        _calls.Add(call);
        return call;
    }

    internal void Step()
    {
        // By index, because a callback may send another request.
        for (var i = 0; i < _calls.Count; i++)
        {
            _calls[i].Step();
        }

        _calls.RemoveAll(static call => call.IsDone);
    }

    /// <summary>Drops every request without completing it, as nobody is left to hear of it.</summary>
    internal void Abandon()
    {
        _calls.ForEach(static call => call.Cancel());
        _calls.Clear();
    }

    /// <summary>Off the main thread, since opening a connection can be slow, yet in the order of sending.</summary>
    private Task<WebReply> Start(WebQuery query, HttpRequestMessage message, CancellationToken aborted)
    {
        var network = World.Current.Host.Network;
        var start = _lastStart.ContinueWith(
            _ => WebTransfer.Run(network, query, message, aborted), TaskScheduler.Default);
        _lastStart = start;
        return start.Unwrap();
    }
}
