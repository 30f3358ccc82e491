namespace Gorvindle.Headless;

/// <summary>The stand-ins for logging in and sharing.</summary>
public sealed class SocialShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("StandIn-login", _ => CorvaneSDK.VuveMgr.GetUserInfo()),
        new("StandIn-login-accepted", player =>
        {
            CorvaneSDK.VuveMgr.GetUserInfo();
            // Gives the login dialog a frame to appear before its button is tapped.
            player.Step();
            player.Tap("Accept");
        }),
        new("StandIn-share", _ => CorvaneSDK.VuveMgr.shareAppToFriend(null)),
    ];
}
