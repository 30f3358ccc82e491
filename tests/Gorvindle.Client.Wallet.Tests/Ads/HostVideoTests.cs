using Gorvindle.Device;

namespace Gorvindle.Client.Tests.Ads;

public sealed class HostVideoTests
{
    private int _rewards;

    private static StandInHostChannel Host => (StandInHostChannel)Handset.Current.Channel;

    [Fact]
    public void A_lost_stage_is_revived_by_a_whole_video_but_not_by_one_closed_early()
    {
        using var player = Player.StartPlaying();
        player.PlayBoard("stage 3 balls 1\n9 . . . . . .\n. . . . . . .\n. . . . . . .\n9 . . . . . .");
        while (player.Stage.m_gameState != EGameState.eOver)
        {
            player.PlayVolley(0);
        }

        player.WaitUntil(() => Scenes.Find<UIStagePass>() is { IsRunning: true });
        var panel = Scenes.Find<UIStagePass>()!;
        player.Wait(1);

        player.Tap(panel.btn_resurgence);
        player.CloseVideoEarly();
        player.Wait(5);
        Assert.Equal((EGameState.eOver, 0), (player.Stage.m_gameState, Data.i.todayLookViedoTimes));

        player.Tap(panel.btn_resurgence);
        player.WatchVideo();
        player.WaitUntil(() => !panel.Node.Active);
        Assert.Equal((EGameState.ePlayering, 1), (player.Stage.m_gameState, Data.i.todayLookViedoTimes));
        Assert.Contains(Data.i.NewAdvECPM, PilkuWebConfig.ECPMLevelConfigDict.Keys);
    }

    [Fact]
    public void A_video_buys_one_pack_however_often_the_host_reports_it()
    {
        using var player = Player.StartPlaying();
        var records = new List<string>();
        aliyuData.Instance!.Recorded += records.Add;
        Saver.GoldNum = 0;
        Saver.SetPropNum(3, 0);
        player.Tap("Prop3");
        player.Wait(0.3f);

        player.Tap(Scenes.Find<UIPropBuy>()!.btn_video);
        player.WatchVideo();
        player.Wait(0.2f);
        Assert.Contains(records, record => record.Contains("adstate=reward&adlocaltion=buypop3"));
        Host.Deliver(PlatMsgManager.PLATFORM_MSG_PLAYVIDEOCALLBACK, "3");
        player.Wait(0.2f);

        Assert.Equal(PropInfoInfo.GetInfoById(3)!.m_buyNum, Saver.GetPropNum(3));
    }

    [Fact]
    public void The_daily_cap_lifts_the_next_day()
    {
        using var player = Player.StartPlaying();
        Data.i.todayLookViedoTimes = Data.i.ToDayMaxLookVideoTimes - 1;
        Request();
        player.WatchVideo();
        player.WaitUntil(() => player.Sees("今天还可以观看0视频哦"));

        Request();
        player.Step();
        Assert.True(player.Sees("今天广告次数已达上限,请明日再来"));
        Assert.False(Host.GetBool(PlatMsgManager.PLATFORM_MSG_VIDEOISPLAY));

        player.Phone.Clock.Advance(TimeSpan.FromDays(1));
        player.Restart();
        player.EnterMain();
        player.WaitUntil(() => Data.i.IsCanLookViedo);
        Request();
        player.WatchVideo();
        player.Wait(0.2f);
        Assert.Equal((2, 1), (_rewards, Data.i.todayLookViedoTimes));
    }

    [Fact]
    public void The_waiting_overlay_goes_by_itself_or_on_command_and_starts_no_video()
    {
        using var player = Player.StartPlaying();
        Host.HasVideo = false;
        Request();
        player.Wait(1);
        Assert.True(player.Sees("视频请求中..."));
        Host.HasVideo = true;
        player.Wait(1.2f);
        Assert.Empty(Scenes.FindAll<CanvasWithLoading>());
        Assert.False(Host.GetBool(PlatMsgManager.PLATFORM_MSG_VIDEOISPLAY));

        Host.HasVideo = false;
        Request();
        Request();
        DispathMethod.dispathEvent(CanvasWithLoading.CloseCommand);
        player.Step();
        Assert.Empty(Scenes.FindAll<CanvasWithLoading>());
        Assert.Equal(0, _rewards);
    }

    private void Request() => videoManage.i.ShowRewardVideoAd(() => _rewards++, adlogT.adlog_default);
}
