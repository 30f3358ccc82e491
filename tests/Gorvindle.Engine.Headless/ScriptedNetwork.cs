using System.Runtime.CompilerServices;

namespace Gorvindle.Engine.Headless;

/// <summary>
/// A network whose answers a test gives. They are asked for in the order of sending, off the main thread, and the
/// player waits for each before its next frame; to keep a request unanswered, use <see cref="Holds"/>.
/// </summary>
public sealed class ScriptedNetwork(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer)
    : HttpMessageHandler
{
    /// <summary>Kept by request, so that the player sees a hold through any handlers wrapped around this one.</summary>
    private static readonly ConditionalWeakTable<HttpRequestMessage, TaskCompletionSource> HoldSignals = [];

    private readonly Lock _lock = new();
    private readonly List<(HttpRequestMessage Request, TaskCompletionSource Gate)> _held = [];

    public ScriptedNetwork(Func<HttpRequestMessage, HttpResponseMessage> answer)
        : this((request, _) => Task.FromResult(answer(request)))
    {
    }

    public static ScriptedNetwork Offline => new(_ => throw new HttpRequestException("The network is unreachable."));

    /// <summary>Never answers, so that requests time out on the manual clock.</summary>
    public static ScriptedNetwork Hanging => new(_ => throw new HttpRequestException("The connection was lost."))
    {
        Holds = _ => true,
    };

    /// <summary>Picks the requests that hang until <see cref="Release"/>.</summary>
    public Func<HttpRequestMessage, bool>? Holds { get; set; }

    /// <summary>
    /// Passes requests on to another network, such as a real one, with the option of holding them first.
    /// </summary>
    public static ScriptedNetwork Before(HttpMessageHandler network) =>
        new(new HttpMessageInvoker(network, disposeHandler: false).SendAsync);

    /// <summary>Stops holding; what was held is answered by the next frame.</summary>
    public void Release()
    {
        lock (_lock)
        {
            Holds = null;
            foreach (var (request, gate) in _held)
            {
                HoldSignals.Remove(request);
                gate.SetResult();
            }

            _held.Clear();
        }
    }

    /// <summary>Lets one held request go on, whatever <see cref="Holds"/> says; it is answered by the next frame.</summary>
    public void Release(HttpRequestMessage request)
    {
        lock (_lock)
        {
            var index = _held.FindIndex(held => held.Request == request);
            if (index >= 0)
            {
                HoldSignals.Remove(request);
                _held[index].Gate.SetResult();
                _held.RemoveAt(index);
            }
        }
    }

    internal static Task WhenHeld(HttpRequestMessage request) => HoldSignals.GetOrCreateValue(request).Task;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        await Admit(request).WaitAsync(cancellationToken).ConfigureAwait(false);
        return await answer(request, cancellationToken).ConfigureAwait(false);
    }

    private Task Admit(HttpRequestMessage request)
    {
        lock (_lock)
        {
            if (Holds?.Invoke(request) != true)
            {
                return Task.CompletedTask;
            }

            var gate = new TaskCompletionSource();
            _held.Add((request, gate));
            HoldSignals.GetOrCreateValue(request).TrySetResult();
            return gate.Task;
        }
    }
}
