namespace Gorvindle.Client.Ads;

/// <summary>The game layer's own rewarded video, which the host plays, under a daily cap of its own.</summary>
public sealed class videoManage : Singleton<videoManage>
{
    /// <summary>The first number of the message that asks the host for a video.</summary>
    public const int PlayReady = 0, LoadAndPlay = 1, WaitEnded = 2;

    private const float RewardDelay = 0.05f;
    private const int FewVideosLeft = 10;

    private adlogT m_adlogT;
    private Action? m_action;

    /// <summary>What the loading overlay says while the host fetches a video.</summary>
    public static string Requesting => Locale.Pick("视频请求中...", "Loading a video...");

    public bool checkVideoReady() => PlatMsgManager.i.GetBoolFromPlatform(PlatMsgManager.PLATFORM_MSG_SHOWVIDEO);

    /// <summary>The host reports no failure, so an action that earns nothing waits until the next request.</summary>
    public void ShowRewardVideoAd(Action? action, adlogT adType)
    {
        if (!Data.i.IsCanLookViedo)
        {
            TextUp.Create().setText(
                Locale.Pick("今天广告次数已达上限,请明日再来", "No more videos today. Come back tomorrow!"));
            return;
        }

        m_action = action;
        if (ConfigDev.i is { IsShowTest: true } && Data.i.isJumpAdv)
        {
            rewardCallBack();
            return;
        }

        m_adlogT = adType;
        SendEvent("rv_ad_click");
        Record(adlogClick.adstate_click);
        if (checkVideoReady())
        {
            SendEvent("rv_ad_show");
            AskHost(PlayReady);
            Record(adlogClick.adstate_show);
        }
        else
        {
            AskHost(LoadAndPlay);
            CanvasWithLoading.Show(Requesting, LayerControl.LayerWindowUI);
        }
    }

    public void rewardCallBack()
    {
        if (!PanelHongBao03.isShow)
        {
            Data.i.lookVideoTimes++;
            Data.i.todayLookViedoTimes++;
            redbagConfig.reSetTodatVideoTimes();
        }

        // Taken now, so that neither a repeated message nor a request made during the delay is paid for this video.
        if (m_action is { } action)
        {
            m_action = null;
            DelayFunction.Static_RunFunctionForSecondsUnscaledTime(
                () => Pay(action), UIManager.Instance.UIRoot, RewardDelay);
        }

        Record(adlogClick.adstate_reward);
    }

    private static void Pay(Action action)
    {
        SendEvent("rv_ad_reward");
        action();
        if (Data.i.CanLookViedoTimes is <= FewVideosLeft and var left)
        {
            TextUp.Create().setText(Locale.Pick(
                $"今天还可以观看{left}视频哦", $"{EnglishCount.Of(left, "more video", "more videos")} today"));
        }
    }

    private static void AskHost(int request) =>
        PlatMsgManager.i.SendEngineMessageToPlatform(PlatMsgManager.PLATFORM_MSG_SHOWVIDEO, request);

    private static void SendEvent(string name) => redbagConfig.sendUmengEvent(name, ConfigPilku.i?.openName ?? "");

    private void Record(adlogClick state) => aliyuData.Instance?.sendAdlog(m_adlogT, state);
}
