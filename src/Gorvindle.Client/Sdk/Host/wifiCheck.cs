namespace Gorvindle.Client.Sdk;

/// <summary>The payload of the events that say that the network has gone or come back.</summary>
public sealed record waitArg(string linkStr, string? str = null);

/// <summary>Watches the network, provided that there was one when the game was joined.</summary>
public sealed class wifiCheck : Singleton<wifiCheck>
{
    private bool _hasJoined;
    private bool _isOnline;

    public void joinGame()
    {
        if (Web.IsReachable)
        {
            _hasJoined = _isOnline = true;
        }
    }

    protected override void EachFrame()
    {
        if (!_hasJoined || _isOnline == Web.IsReachable)
        {
            return;
        }

        _isOnline = !_isOnline;
        GEM.instance.OnEvent(
            _isOnline ? GameEventEnum.closeUINetWork : GameEventEnum.openUINetWork,
            new waitArg("waitNetWork", _isOnline ? null : "find"));
    }
}
