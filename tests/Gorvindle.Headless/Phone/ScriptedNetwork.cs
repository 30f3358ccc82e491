/*
 * Stands in for the transport under an HTTP client by handing each request to a delegate, which
 * returns the reply or throws to play a failure.
 */
namespace Gorvindle.Headless;

/// <summary>A network whose answers a test gives.</summary>
public sealed class ScriptedNetwork(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer)
    : HttpMessageHandler
{
    public ScriptedNetwork(Func<HttpRequestMessage, HttpResponseMessage> answer)
        : this((request, _) => Task.FromResult(answer(request)))
    {
    }

    public static ScriptedNetwork Offline => new(_ => throw new HttpRequestException("The network is unreachable."));

    /// <summary>
    /// Being async, this turns even an exception thrown directly by the delegate into a faulted
    /// task.
    /// </summary>
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken) =>
        await answer(request, cancellationToken).ConfigureAwait(false);
}
