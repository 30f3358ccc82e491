namespace Gorvindle.Client.Sdk;

public sealed partial class CvAppConfig
{
    public string Chanel => Channel;

    public string? GmAdId => CorvaneSDK.Config?.GmADInfo?.ElementAtOrDefault(0);

    public string? GmGyAppId => Attribution(CorvaneSDK.Config?.GmADInfo, 1);

    public string? TxAdId => CorvaneSDK.Config?.TxADInfo?.ElementAtOrDefault(0);

    public string? WxGyAppId => Attribution(CorvaneSDK.Config?.TxADInfo, 1);

    public string? WxGyAppSecret => Attribution(CorvaneSDK.Config?.TxADInfo, 2);

    public string? IntersititialPosId => IsOnGroMore ? CorvaneSDK.Config?.GmInsertIds : CorvaneSDK.Config?.TxInsertAD;

    public string? SplashPosId => IsOnGroMore ? CorvaneSDK.Config?.GmSplashIds : CorvaneSDK.Config?.TxSplash;

    public string NativePosId => AndNativePosId;

    public string NativeShortPosId => AndShortNativePosId;

    public string BannerPosId => AndBannerPosId;

    public string MyInvitationUrl =>
        CorvaneSDK.Config is { isScoreModel: true } config ? $"{config.DownloadJumpUrl}?ic=" : InvitationUrl;

    public string MyWxShareTitle => WxShareTitle;

    public string MyWxShareImageUrl => WxShareImageUrl;

    public List<string> MyScorePanelNames => ScorePanelNames;

    private static bool IsOnGroMore => CorvaneSDK.AdsMgr.Type == ADType.GroMore;

    private string? Attribution(string[]? ids, int index)
    {
        if (IsRemoteTestOpt)
        {
            CommFun.Log("Warning 注意:云测版本!!");
            return "";
        }

        return ids?.ElementAtOrDefault(index);
    }
}
