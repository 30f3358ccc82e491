/*
 * Creates the banner's adapter when user and configuration allow it, and passes show and hide on
 * to it.
 */
namespace Gorvindle.Client.Ads;

/// <summary>The banner, which is a GDT ad on either network.</summary>
public sealed class Banner() : AdForm(AD_TYPE.BANNER)
{
    private TXBanner? banner;

    public void Init()
    {
        if (!CorvaneSDK.IsNewUser && CorvaneSDK.Config is { IsOpenBannerAds: true })
        {
            banner ??= new TXBanner();
        }
    }

    public void show()
    {
        // Tried again here, since the configuration may have arrived after the first Init.
        Init();
        if (banner is not null)
        {
            banner.Show();
            Submit(REPORT_PB_EVENT.RV_SHOW);
        }
    }

    public void hide() => banner?.Close();
}
