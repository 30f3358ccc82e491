/*
 * Supplies GDT's side of a rewarded video, while VideoAdapter keeps the state, plays the ad and
 * handles the reports common to both networks.
 */
namespace Gorvindle.Client.Ads;

/// <summary>A rewarded video of the GDT network, which tells its price as soon as it has loaded.</summary>
public sealed class TXRewardVideo : VideoAdapter
{
    public TXRewardVideo(string resId)
    {
        ResId = resId;
        Load();
    }

    /// <summary>
    /// Depending on the configuration, this turns true at the loaded report or only at the cached
    /// one.
    /// </summary>
    protected override bool CanPlay => IsLoaded;

    public override void Load() =>
        Load(Handset.Current.Gdt, new AdUnit(AD_TYPE.VIDEO, ResId!) { Timeout = LoadTimeout });

    protected override void Appraise(INetworkAd ad, AdEvent moment)
    {
        // Appraise runs before IsLoaded is updated, so the cached report takes the price again
        // only if the loaded one did not count.
        if (moment == AdEvent.Loaded || (moment == AdEvent.Cached && !IsLoaded))
        {
            Tag(CommFun.GetEcpm((int)ad.Ecpm, ad.EcpmLevel), ad.Source);
        }
    }

    protected override void Relay(AdNews news, IADListener pool)
    {
        switch (news.Event)
        {
            case AdEvent.Shown:
                pool.OnAdShown(this);
                break;
            case AdEvent.Exposed:
                pool.OnAdExposured();
                break;
            case AdEvent.Rewarded:
                pool.OnRewarded(news.RewardData);
                break;
        }
    }
}
