/*
 * Starts the two attribution services, each at most once and only when its app id is configured.
 * Each has its own flag, set just before the service starts; a call that finds no id leaves the
 * flag alone, so a later call can still succeed. CurrentADGY and CurrentADGYS are filled by Init,
 * not here.
 */
namespace Gorvindle.Client.Ads;

// The services that tell each network which of its ads brought the player here.
public sealed partial class Ad
{
    private const int ActivationKeyNode = 1;
    private const float ActivationDelay = 1;

    private bool _isInitGDTGY;
    private bool _isInitGMGY;

    public string? CurrentADGY { get; private set; } = "";

    public string? CurrentADGYS { get; private set; } = "";

    private static string AttributionIds => $"{CvAppConfig.Ins.WxGyAppId},|gm:{CvAppConfig.Ins.GmGyAppId}";

    public void InitGMGY()
    {
        if (_isInitGMGY || CvAppConfig.Ins.GmGyAppId is not { Length: > 0 } id)
        {
            return;
        }

        _isInitGMGY = true;
        CommFun.Log("初始化GM归因 tx :" + AttributionIds);
        Bridge.InitGromoreGY(id);
        // Unscaled, so the second passes even while the game's time is stopped.
        Timers.After(ActivationDelay, () => JniBridge.keyNodesUpLoad(ActivationKeyNode, true), unscaled: true);
        CorvaneSDK.Report.SubmitEvent("pb_setup_ads");
    }

    public void InitGDTGY()
    {
        // Both settings must be present to forbid the start; with no configuration loaded, it goes
        // ahead.
        var isForbidden = CorvaneSDK.Config is { IsOpenYSXY: true, IsOpenGDTGY: false };
        if (isForbidden || _isInitGDTGY || CvAppConfig.Ins.WxGyAppId is not { Length: > 0 } id)
        {
            return;
        }

        _isInitGDTGY = true;
        CommFun.Log("初始化TX归因 tx :" + AttributionIds);
        Handset.Current.Attribution.Start(id, CvAppConfig.Ins.WxGyAppSecret ?? "");
        CorvaneSDK.Report.ReportGDTAction("START_APP");
        CorvaneSDK.Report.SubmitEvent("pb_setup_ads");
    }
}
