namespace Gorvindle.Headless;

public sealed partial class Player
{
    private static readonly TimeSpan LongestTransfer = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Lets each request finish or be held, so that the frame of its reply does not depend on real time.
    /// </summary>
    private void SettleRequests()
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
