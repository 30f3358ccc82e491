namespace Gorvindle.Engine.Headless;

public partial class Driver
{
    private static readonly TimeSpan LongestTransfer = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Lets each request finish or be held, so that the frame of its reply does not depend on real time. Every step
    /// does this first; a timer calls it before it starts, since a window does not wait for the server.
    /// </summary>
    public void SettleRequests()
    {
        while (World.WebCalls.FindTransfer(static request => !ScriptedNetwork.WhenHeld(request).IsCompleted)
            is var (message, transfer))
        {
            if (Task.WaitAny([transfer, ScriptedNetwork.WhenHeld(message)], LongestTransfer) < 0)
            {
                throw new TimeoutException($"{message.RequestUri} was neither answered nor held.");
            }
        }
    }
}
