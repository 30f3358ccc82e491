/*
 * Supplies GroMore's side of a rewarded video: VideoAdapter keeps the state and the callbacks, and
 * on a shown report calls Appraise before Relay.
 */
using System.Numerics;

namespace Gorvindle.Client.Ads;

/// <summary>A rewarded video of the mediation network, which tells its price only when it is shown.</summary>
public sealed class GMRewardVideo : VideoAdapter
{
    public GMRewardVideo(string resId)
    {
        ResId = resId;
        Load();
    }

    /// <summary>
    /// A loaded report does not start a waiting video here; VideoAdapter tries again at the cached
    /// one.
    /// </summary>
    protected override bool CanPlay => IsCached;

    public override void Load() => Load(Handset.Current.GroMore, new AdUnit(AD_TYPE.VIDEO, ResId!)
    {
        Size = new Vector2(1080, 1920),
        IsMuted = true,
        IsExpress = true,
        Timeout = LoadTimeout,
        Reward = new AdReward("金币", 3, UserInfo.ins.userID, "media_extra"),
    });

    protected override void Appraise(INetworkAd ad, AdEvent moment)
    {
        if (moment == AdEvent.Shown)
        {
            // Runs before Relay, so OnAdShown already finds the price in eCPM.
            Tag((int)ad.Ecpm, ad.Source);
        }
    }

    protected override void Relay(AdNews news, IADListener pool)
    {
        if (news.Event == AdEvent.Shown)
        {
            pool.OnAdShown(this);
            pool.OnAdExposured();
        }
        else if (news.Event == AdEvent.Rewarded)
        {
            pool.OnRewarded(null);
        }
    }
}
