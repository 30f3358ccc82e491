namespace Gorvindle.Client.Sdk;

/// <summary>The kinds of ad, under the names that the server's statistics use.</summary>
public enum AD_TYPE
{
    VIDEO,
    BANNER,
    SPLASH,
    NATIVE,
    INTERSTITIAL,
}
