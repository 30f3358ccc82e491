namespace Gorvindle.Client.Ads;

// The forms that pay no reward. A new player sees none of them.
public sealed partial class Ad
{
    public Splash Splash { get; } = new();

    public Banner Banner { get; } = new();

    public NativeAd NativeAd { get; } = new();

    public Interstitial Interstitial { get; } = new();

    /// <summary>Shows an interstitial to a player who is far enough and has passed up enough videos.</summary>
    public void ShowInterstitial()
    {
        if (!RuntimeData.IsCanShowInterstitial())
        {
            return;
        }

        Interstitial.show();
        if (!RuntimeData.IsInterstitialContin())
        {
            RuntimeData.TotalNoWatchVideo = 0;
        }
    }
}
