namespace Gorvindle.Client.Sdk;

// Ad views lie on the host's own layer, over everything that the game draws.
public static partial class JniBridge
{
    public static void ShowView(Node view, bool isWrapContent) => App.ShowAdView(view, isWrapContent);

    public static void ShowSplashView(Node view, bool isWrapContent) => ShowView(view, isWrapContent);

    public static Node NewAdContainer() => App.NewAdContainer();

    public static bool isAdValid(INetworkAd ad) => ad.IsReady;
}
