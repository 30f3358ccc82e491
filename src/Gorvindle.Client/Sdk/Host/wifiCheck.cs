namespace Gorvindle.Client.Sdk;

/// <summary>The payload of the events that say that the network has gone or come back.</summary>
public sealed record waitArg(string linkStr, string? str = null);

/// <summary>Watches the network, provided that there was one when the game was joined.</summary>
public sealed class wifiCheck : Singleton<wifiCheck>
{
    private bool isJoinGame;
    private bool canOnLine;

    public void joinGame()
    {
        if (Web.IsReachable)
        {
            isJoinGame = canOnLine = true;
        }
    }

    protected override void EachFrame()
    {
        if (!isJoinGame || canOnLine == Web.IsReachable)
        {
            return;
        }

        canOnLine = !canOnLine;
        GEM.instance.OnEvent(
            canOnLine ? GameEventEnum.closeUINetWork : GameEventEnum.openUINetWork,
            new waitArg("waitNetWork", canOnLine ? null : "find"));
    }
}
