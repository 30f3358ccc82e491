/*
 * Tests the activity windows: daily tasks and their boxes, the hourly draw, sign-in, withdrawal
 * rungs and conditions, and the wheel. Most tests start a player, set progress or configuration,
 * create the window, call its click handlers and then watch the video that stands before a payout.
 * Results are read from the saved data, the window's own nodes and, for withdrawals, the payouts
 * table of the sandbox backend. Static rules such as SnapProgress, IsPaid and IsWon are checked
 * directly with their edge values.
 */
using Dapper;

namespace Gorvindle.Client.Tests.Activities;

public sealed class LegacyWindowTests
{
    [Fact]
    public void A_day_withdrawal_paid_after_its_window_closed_is_still_recorded()
    {
        using var player = Player.StartPlaying();
        Data.i.ToDayActiveValue = PilkuWebConfig.GetDayActiveMaxVal;
        var window = CanvasEveryDayTask.Create();
        window.SetInit();
        player.Step();

        window.OnDayWithDrawClick();
        // The window is closed while the video is still to be watched, so paying and recording
        // must not depend on the window being alive.
        window.OnCloseClick();
        player.WatchVideo();
        player.Wait(1);

        Assert.True(window.IsDestroyed);
        Assert.True(Data.i.isWithDrawDayActive);
        Assert.Equal([eWithDrawType.eDayActive], Data.i.WithDrawRecordList.Select(record => record.type));
    }

    [Fact]
    public void The_day_and_week_withdrawals_are_paid_once_for_each_day_and_week()
    {
        using var player = Player.StartPlaying();
        Data.i.ToDayActiveValue = PilkuWebConfig.GetDayActiveMaxVal;
        Data.i.WeekActiveValue = PilkuWebConfig.GetWeekActiveMaxVal;
        var window = CanvasEveryDayTask.Create();
        window.SetInit();
        player.Step();

        Withdraw(window.OnWeekWithDrawClick);
        Assert.Equal((true, false), (Data.i.isWithDrawWeekActive, window.btn_weekWithDraw.Active));
        Withdraw(window.OnDayWithDrawClick);
        Assert.Equal((true, true), (Data.i.isWithDrawDayActive, Data.i.isWithDrawWeekActive));
        var (day, week) = (LegacyWithdrawal.DayClaim, LegacyWithdrawal.WeekClaim);
        // The week is withdrawn first, and the day's claim must leave it untouched. Each claim
        // carries its own day or week, which is what tells one payout from the next.
        Assert.Equal([$"weekActive/{week}", $"dayActive/{day}"], Paid());

        // Wednesday becomes Thursday: a new day, and the same week.
        NetworkTime.SetTestTime(86_400);
        player.Wait(4);
        Data.i.ToDayActiveValue = PilkuWebConfig.GetDayActiveMaxVal;
        window.SetInit();
        Assert.Equal((true, false), (window.btn_dayWithDraw.Active, window.btn_weekWithDraw.Active));
        Withdraw(window.OnDayWithDrawClick);
        Assert.Equal(
            [$"weekActive/{week}", $"dayActive/{day}", $"dayActive/{int.Parse(day) + 1}"], Paid());
        // The record list holds the newest entry first, so it is reversed to read in the order of
        // payment.
        Assert.Equal(
            [eWithDrawType.eWeekActive, eWithDrawType.eDayActive, eWithDrawType.eDayActive],
            Data.i.WithDrawRecordList.Select(record => record.type).Reverse());

        void Withdraw(Action click)
        {
            click();
            player.WatchVideo();
            player.Wait(1);
        }

        // This reads what the server side stored, in the order of insertion, so a payment made
        // twice would show even if the client had recorded it once.
        List<string> Paid() => player.Phone.Sandbox.Backend.Database.Transact(
            db => db.Query<string>("SELECT Claim FROM payouts ORDER BY rowid").ToList());
    }

    /// <summary>
    /// The marks lie at 0.305, 0.535 and 0.765. A fill that is short of its mark is raised to it,
    /// as 0.3 is to 0.305, while one already past it, such as 0.36 or 0.8, keeps its value.
    /// </summary>
    [Theory]
    [InlineData(0.16666667f, 0.305f)]
    [InlineData(0.3f, 0.305f)]
    [InlineData(0.36f, 0.36f)]
    [InlineData(0.5f, 0.535f)]
    [InlineData(0.75f, 0.765f)]
    [InlineData(0.8f, 0.8f)]
    public void The_bar_catches_up_to_the_box_marks(float fill, float shown)
    {
        Assert.Equal(shown, CanvasEveryDayTask.SnapProgress(fill));
    }

    [Fact]
    public void A_ready_box_pays_its_gold_and_props_once_and_then_only_shows_its_tip()
    {
        using var player = Player.StartPlaying();
        // With 40 points the box at index 1 is ready, which its light confirms before the click.
        Data.i.ToDayActiveValue = 40;
        var window = CanvasEveryDayTask.Create();
        window.SetInit();
        player.Step();
        var tips = new List<string>();
        GEM.instance.AddEvent<string>(GameEventEnum.showTips2, tips.Add);
        var (gold, bombs) = (Saver.GoldNum, Saver.GetPropNum((int)ePropType.eBomb));
        var box = window.dayBoxAwardList[1];
        Assert.True(box.icon_light!.Active);

        box.OnBoxClick();
        // The second click finds the box already taken: it pays nothing and adds no message, and
        // the tip is shown instead.
        box.OnBoxClick();
        player.Step();

        Assert.Equal(["获得80金币 炸弹x1"], tips);
        Assert.Equal((gold + 80, bombs + 1), (Saver.GoldNum, Saver.GetPropNum((int)ePropType.eBomb)));
        Assert.Equal(eActiveBoxAwardState.eGeted, box.m_info!.GetBoxState);
        Assert.False(box.icon_light.Active);
        Assert.True(window.toDayAwardTips.Active);
        // Both uses of tips.Add make equal delegates, since target and method are the same, so
        // this one matches the handler added above.
        GEM.instance.RemoveEvent<string>(GameEventEnum.showTips2, tips.Add);
    }

    [Fact]
    public void A_claim_uses_up_the_draw_and_either_withdraws_the_tier_or_says_it_was_lost()
    {
        using var player = Player.StartPlaying();
        // A time one second in the past means that the draw is already due, so the next click
        // claims it and does not register for a new one.
        Data.i.HourKillLotteryTime = NetworkTime.Now - 1;
        var window = CanvasHourKill.Create();
        window.SetInit();
        window.SelectWithDrawRedBag(0);
        player.Step();

        window.OnWithDrawClick();
        Assert.Equal(0, Data.i.HourKillLotteryTime);
        player.Step();
        // The draw is left to chance here, so both outcomes are accepted. A loss opens the tips
        // window without a video or a record, while a win pays after the video.
        if (Scenes.Find("CanvasHourKillTips") is null)
        {
            player.WatchVideo();
            player.Wait(1);
            Assert.Equal([eWithDrawType.eSeckill], Data.i.WithDrawRecordList.Select(record => record.type));
        }
        else
        {
            Assert.False(player.SeesVideo);
            Assert.Empty(Data.i.WithDrawRecordList);
        }

        // Won or lost, the player can register again at once and no countdown is left.
        Assert.Equal((true, false), (window.btn_withDraw.Active, window.countDownLabel.Node.Active));
    }

    // A tier with a chance of 1 is won. The draw is used up either way; what the server then says decides whether the
    // withdrawal is over, or waits for the next claim to settle it.
    [Theory]
    [InlineData("dead server", "结果暂未确认")]
    [InlineData("unreadable reply", "结果暂未确认")]
    [InlineData("refusal", "提现失败 : refused")]
    public void An_unanswered_withdrawal_waits_for_the_next_claim_and_a_refusal_ends_it(string failure, string shown)
    {
        // The handler below captures this variable, so changing it later brings the server back
        // for the same phone and player.
        var failing = true;
        var phone = new Phone();
        var wire = new HttpMessageInvoker(phone.Sandbox.NewNetwork());
        phone.Network = new ScriptedNetwork((request, cancel) =>
        {
            // Only the withdrawal request fails. The others pass to the sandbox, so that the rest
            // of the game runs as usual.
            if (!failing || request.RequestUri?.AbsolutePath.EndsWith("adProfit/withdraw") != true)
            {
                return wire.SendAsync(request, cancel);
            }

            // The three failures differ in kind: no reply at all, a reply that is not JSON, and a
            // valid reply that says no. Only the last one settles the matter.
            return failure == "dead server" ? throw new HttpRequestException("The server is down.")
                : Task.FromResult(new HttpResponseMessage
                {
                    Content = new StringContent(
                        failure == "refusal" ? """{"code":0,"message":"refused"}""" : "<html>busy</html>"),
                });
        });
        using var player = Player.StartPlaying(phone);
        // An underscore separates the tiers. The one at index 1 has an amount of 0.5 and a chance
        // of 1, so it cannot lose, and it is later paid as 50 fen.
        PilkuWebConfig.dic["HourKillConfig"].WebConfig = "0.3:0.2:0_0.5:1:0";
        // The time is kept in a variable because the claim sets the saved one to 0, while the
        // payout is still filed under it.
        var draw = NetworkTime.Now - 1;
        Data.i.HourKillLotteryTime = draw;
        var window = CanvasHourKill.Create();
        window.SetInit();
        window.SelectWithDrawRedBag(1);
        player.Step();

        window.OnWithDrawClick();
        player.WatchVideo();
        player.WaitUntil(() => player.Sees(shown));
        // In all three cases the draw is spent, the button is back and nothing is recorded as
        // withdrawn.
        Assert.Equal(
            (0, true, 0, eHourKillState.eNoApply),
            (Data.i.HourKillLotteryTime, window.btn_withDraw.Active, Data.i.WithDrawRecordList.Count,
                Data.i.HourLotteryState));
        Assert.DoesNotContain(player.Texts(), text => text.Contains("网络异常"));
        if (failure == "refusal")
        {
            // Nothing waits: the next tap registers anew, behind a video.
            window.OnWithDrawClick();
            player.Wait(1);
            Assert.True(player.SeesVideo);
            return;
        }

        // The retry, whichever tier is picked, asks at once for the tier won in that draw, and is paid once.
        failing = false;
        // Tier 0 would pay 0.3. The 50 fen found below show that the waiting claim kept its own
        // tier and ignored this choice.
        window.SelectWithDrawRedBag(0);
        window.OnWithDrawClick();
        player.Wait(1);
        // The video was already watched for the first attempt, so the retry must not ask for
        // another.
        Assert.False(player.SeesVideo);
        Assert.Equal([eWithDrawType.eSeckill], Data.i.WithDrawRecordList.Select(record => record.type));
        // The claim contains the time of the draw, which ties the retry to the first request. A
        // single row shows that it was paid once.
        Assert.Equal(
            [$"Seckill/{draw} 50"],
            phone.Sandbox.Backend.Database.Transact(
                db => db.Query<string>("SELECT Claim || ' ' || Fen FROM payouts").ToList()));
    }

    [Theory]
    [InlineData("""{"code":1,"message":"success"}""", true, "success")]
    [InlineData("""{"code":"1"}""", true, null)]
    [InlineData("""{"code":0,"message":"refused"}""", false, "refused")]
    [InlineData("succ", false, null)]
    [InlineData("[1]", false, null)]
    [InlineData(null, false, null)]
    public void Only_a_json_object_with_code_1_is_a_payment(string? reply, bool isPaid, string? message)
    {
        // The code may be the number 1 or the text "1", and a missing message gives null. Null,
        // plain text and an array count as unpaid and must not throw.
        Assert.Equal((isPaid, message), (LegacyWithdrawal.IsPaid(reply, out var said), said));
    }

    [Fact]
    public void A_task_reward_into_a_full_purse_shows_that_nothing_was_credited()
    {
        using var player = Player.StartPlaying();
        // The purse is full at 99.99, so the reward credits 0. The popup has to say so, and the
        // task still counts: its 10 points are added and its row goes away.
        Data.i.RedBagMoney = 99.99f;
        var window = CanvasEveryDayTask.Create();
        window.SetInit();
        player.Step();

        var login = window.taskParent.Children[0].Require<UIEveryDayTaskItem>();
        login.OnGetClick();
        player.Step();

        var popup = Scenes.Find("CanvasGetMoney")!.Require<CanvasGetMoney>();
        Assert.Equal((0f, true, 99.99f), (popup.Money, popup.fullNote.Active, Data.i.RedBagMoney));
        Assert.Equal(10, Data.i.ToDayActiveValue);
        // A destroyed row may still be among the children, so that is tested before its component
        // is read.
        Assert.DoesNotContain(window.taskParent.Children, row => !row.IsDestroyed && row.Require<UIEveryDayTaskItem>().m_info!.ID == 0);
    }

    /// <summary>
    /// Draws are compared on a scale of 100,000. A chance of 0.3 wins up to 29,999 and loses from
    /// 30,000, a chance of 1 still wins at 99,999, and a chance of 0 loses even at draw 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, false)]
    [InlineData(1f, 99_999, true)]
    [InlineData(0.3f, 29_999, true)]
    [InlineData(0.3f, 30_000, false)]
    public void A_tier_wins_on_its_share_of_draws_and_never_with_no_chance(float prob, int draw, bool won)
    {
        Assert.Equal(won, CanvasHourKill.IsWon(prob, draw));
    }

    [Fact]
    public void No_tries_left_refuses_a_new_registration_and_a_refill_keeps_twenty_samples()
    {
        using var player = Player.StartPlaying();
        Data.i.ToDayResidueHourCount = 0;
        var window = CanvasHourKill.Create();
        window.SetInit();
        // The second call must replace the sample rows and not add another set. The count below
        // leaves out nameItem, the row that the others are made from.
        window.SetInit();
        window.SelectWithDrawRedBag(0);
        player.Step();

        window.OnWithDrawClick();
        player.Wait(2);

        Assert.False(player.SeesVideo);
        Assert.Equal(0, Data.i.HourKillLotteryTime);
        Assert.Equal(
            CanvasHourKill.SampleWinners,
            window.nameItemParent.Children.Count(row => row.Active && row != window.nameItem));
    }

    /// <summary>
    /// A registration at 14:20:30 is drawn at 15:00 on the same day. One at 23:40 is drawn at 0:00,
    /// which needs the date to move on by a day.
    /// </summary>
    [Theory]
    [InlineData(14, 20, 30, 0, 15)]
    [InlineData(23, 40, 0, 1, 0)]
    public void A_registration_draws_at_the_next_full_hour(int hour, int minute, int second, int days, int drawHour)
    {
        using var player = Player.StartPlaying();
        var today = player.Phone.Clock.Now;
        var at = new DateTimeOffset(today.Date.AddHours(hour).AddMinutes(minute).AddSeconds(second), today.Offset);
        // SetTestTime takes a shift and not a moment, so the current time is subtracted from the
        // wanted one.
        NetworkTime.SetTestTime((int)at.ToUnixTimeSeconds() - NetworkTime.Now);
        var window = CanvasHourKill.Create();
        window.SetInit();
        window.SelectWithDrawRedBag(0);
        player.Step();

        window.OnWithDrawClick();
        player.WatchVideo();
        player.Wait(1);

        var draw = new DateTimeOffset(today.Date.AddDays(days).AddHours(drawHour), today.Offset);
        Assert.Equal(draw.ToUnixTimeSeconds(), Data.i.HourKillLotteryTime);
        Assert.Equal((false, true), (window.btn_withDraw.Active, window.countDownLabel.Node.Active));
        // One registration uses one try, which leaves 9.
        Assert.Equal(9, Data.i.ToDayResidueHourCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sign_button_does_nothing_without_a_sign_in_record(bool hasRecord)
    {
        using var player = Player.StartPlaying();
        if (!hasRecord)
        {
            // An empty text leaves the window without a record. It must still open, logging one
            // error, and its button must then start no video.
            PilkuWebConfig.dic["SignConfig0903"].WebConfig = "";
        }

        Data.i.todayLookViedoTimes = 10;
        var window = CanvasSignForNew.Create();
        player.Step();
        if (!hasRecord)
        {
            Assert.Single(player.Phone.Log.TakeErrors("签到数据"));
        }

        player.Tap(window.btn_sign);
        player.Wait(1);

        Assert.Equal(hasRecord, player.SeesVideo);
        Assert.Empty(Scenes.FindAll<TextUp>());
        // Where a video does start it has not been watched to the end, so the sign-in day must
        // still be 1 in both cases.
        Assert.Equal(1, Data.i.signDay);
    }

    /// <summary>
    /// With rung 2 current, 3 videos watched and level 6 reached, needs are named in the order
    /// level, videos, days. So 9 levels come before 20 videos, then 20 - 3 = 17 videos remain, then
    /// 5 - 1 = 4 days. A locked rung names its own level first, and the rung before it only when no
    /// level is needed.
    /// </summary>
    [Theory]
    [InlineData("1:0:0:0:0.3", "已提现")]
    [InlineData("2:20:9:5:1.5", "通过第<color=#E3514C>9</color>关")]
    [InlineData("2:20:5:5:1.5", "再看<color=#E3514C>17</color>次视频")]
    [InlineData("2:0:5:5:1.5", "再登录<color=#E3514C>4</color>天")]
    [InlineData("2:3:0:1:1.5", "可<color=#E3514C>立即提现</color>")]
    [InlineData("3:0:0:0:3", "提现<color=#E3514C>上一档后</color>")]
    [InlineData("3:0:30:0:3", "通过第<color=#E3514C>30</color>关")]
    public void A_rung_names_the_first_need_that_is_not_met(string rung, string described)
    {
        using var player = Player.StartPlaying();
        (Data.i.CurTaskID, Data.i.lookVideoTimes, Data.i.CurrentMaxLevel) = (2, 3, 6);
        var row = UITaskItem.Create(LayerControl.LayerWindowUI!);
        row.SetInit(new TaskInfo(rung));

        Assert.Contains(described, row.desLabel.Text);
        var state = row.taskinfo!.GetTaskState;
        Assert.Equal(state == eTaskState.eFinished, row.btn_withDraw.Active && !row.btn_not.Active);
        // Taken with the check before it, this means that a rung already paid shows neither
        // button.
        Assert.Equal(state is eTaskState.eRunTask or eTaskState.eLock, row.btn_not.Active);
        Assert.Equal(state == eTaskState.eLock, row.bg_normal.Active && !row.bg_curSelect.Active);
    }

    /// <summary>
    /// The video condition opens the wheel and leaves the withdrawal window open, sign-in opens its
    /// panel and closes the window, and the stage condition only closes it. A need of 0 is already
    /// met, so nothing happens.
    /// </summary>
    [Theory]
    [InlineData(UIWithDrawConditionItem.VideoCondition, 5, PanelDefined.RoulettePanel, false)]
    [InlineData(UIWithDrawConditionItem.SignCondition, 5, PanelDefined.SignInPanel, true)]
    [InlineData(UIWithDrawConditionItem.StageCondition, 5, null, true)]
    [InlineData(UIWithDrawConditionItem.SignCondition, 0, null, false)]
    public void A_condition_leads_to_where_it_is_met_until_it_is(int type, int need, string? panel, bool closes)
    {
        using var player = Player.StartPlaying();
        CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", 1);
        CorvaneSDK.Config!.ManuallySetConf("IsOpenQD", 1);
        var closed = 0;
        GEM.instance.AddEvent(GameEventEnum.CloseWithDraw, () => closed++);
        var row = UIWithDrawConditionItem.Create(LayerControl.LayerWindowUI!);
        row.SetInit(type, need);
        player.Step();

        if (row.isFinished)
        {
            // Its button is hidden then, and a call still does nothing.
            Assert.False(row.btn_go.Active);
            row.OnGoClick();
        }
        else
        {
            player.Tap(row.btn_go);
        }

        player.Wait(1);

        string[] panels = [PanelDefined.RoulettePanel, PanelDefined.SignInPanel];
        // With a null panel the expected list is empty, so neither of the two may be open.
        // Otherwise only the named one is.
        Assert.Equal(panels.Where(name => name == panel), panels.Where(UIMgr.ins.IsOpened));
        Assert.Equal(panel == PanelDefined.SignInPanel, Scenes.FindAll<CanvasSignForNew>().Any());
        Assert.Equal(closes ? 1 : 0, closed);
    }

    /// <summary>
    /// Draw 1000 still falls to entry 1 and 1001 to entry 2, whether the ecpm is 0.1 or 0.5. An
    /// ecpm of 5 is higher than every number in the entries, so the last one is taken.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.5f, 1)]
    [InlineData(1001, 0.5f, 2)]
    [InlineData(1001, 0.1f, 2)]
    [InlineData(1001, 5f, 3)]
    public void The_draw_picks_an_entry_and_the_last_when_none_is_above_the_ecpm(int draw, float ecpm, int entry)
    {
        using var player = Player.StartEmpty();
        List<LotteryInfo> entries = [new("1:0.3:2"), new("2:0.3:2"), new("3:0.8:2")];

        Assert.Equal(entry, CanvasEveryDayluck.GetluckNumId(draw, ecpm, entries));
    }

    [Fact]
    public void The_wheel_stops_on_the_entry_that_it_pays()
    {
        using var player = Player.StartPlaying();
        var window = CanvasEveryDayluck.Create();
        window.SetInit();
        player.Step();
        var (gold, cash) = (Saver.GoldNum, Data.i.RedBagMoney);

        window.Btn_lookVideo();
        player.WatchVideo();
        // The wait lets the wheel come to rest before its angle and the payout are read.
        player.Wait(5);

        var entries = PilkuWebConfig.LotteryInfoList();
        // The luckNumId counts from 1, the list from 0.
        var paid = entries[window.luckNumId - 1];
        // The sign is turned round and the angle brought into 0 to 359 whatever the number of full
        // turns: a rotation of -1125 gives 45, and one of 90 gives 270.
        var stop = ((int)MathF.Round(-window.roolPointer.LocalRotation) % 360 + 360) % 360;
        Assert.Equal(CanvasEveryDayluck.CellDegrees(window.luckNumId, entries.Count) % 360, stop);
        // Type 1 pays whole gold and other types pay cash. Comparing both balances also shows that
        // the other purse did not change.
        Assert.Equal(
            paid.type == 1 ? (gold + (int)paid.val, cash) : (gold, cash + paid.val),
            (Saver.GoldNum, Data.i.RedBagMoney));
        Assert.True(window.videoBtn.Interactable);
        Assert.Equal(1, Data.i.ToDayUsedTurntable);
    }
}
