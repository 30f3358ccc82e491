/*
 * Fills the tier rows, tracks which one is picked, and shows either the action button or a
 * countdown. SetInit comes first, because the rows count as locked until it hands them their
 * tiers; it runs again after a paid withdrawal. Row taps reach SelectWithDrawRedBag, and the
 * claiming half of the class reads the index it stores. UpdateBtnState decides between button and
 * countdown from the draw state in Data, and while a draw is awaited it runs Tick each second,
 * which calls it back at zero.
 */
namespace Gorvindle.Client.Activities;

/// <summary>
/// The older hour-kill window: pick an unlocked tier, register with a video, and at the next full hour draw for it;
/// a win takes a second video and withdraws the tier's yuan.
/// </summary>
public sealed partial class CanvasHourKill : MyBehaviour
{
    public const int SampleWinners = 20;

    /// <summary>
    /// Draws run from 0 up to 99,999, and IsWon compares them with the chance times this range: a
    /// chance of 0.25 gives 25,000, so draws 0 to 24,999 win.
    /// </summary>
    private const int DrawRange = 100_000;

    private bool _isClosing;

    public required UIHourKillItem[] hourKillItemList { get; init; }

    public required Label residueLabel { get; init; }

    public required Label countDownLabel { get; init; }

    public required Node btn_withDraw { get; init; }

    public required Node nameItemParent { get; init; }

    /// <summary>The made-up winner's row that is copied; it stays hidden itself.</summary>
    public required Node nameItem { get; init; }

    /// <summary>
    /// The value -1 means that no tier is picked; OnWithDrawClick then finds no row and asks for a
    /// choice.
    /// </summary>
    public int curSelectIdx { get; private set; } = -1;

    public int countDownTime { get; private set; }

    public static CanvasHourKill Create() =>
        CommonFunction.InstanceTemplate<CanvasHourKill>(ResourceId.CanvasHourKill, LayerControl.LayerWindowUI)!;

    /// <summary>A tier wins on its exact share of the draws: never with no chance, always with a chance of 1.</summary>
    public static bool IsWon(float prob, int draw) => (decimal)prob * DrawRange > draw;

    /// <summary>The start of the next full hour, in the device's time zone.</summary>
    public static int NextDrawTime(int now)
    {
        var local = Platform.ToLocal(DateTimeOffset.FromUnixTimeSeconds(now));
        // At 10:59:30 the gap is 30 seconds, and at exactly 10:00:00 a whole 3,600. Hour 23 adds
        // 24 hours to midnight, which lands on the next day.
        var nextHour = local.Date.AddHours(local.Hour + 1);
        return now + (int)(nextHour - local).TotalSeconds;
    }

    public void SetInit()
    {
        var tiers = PilkuWebConfig.HourKillInfoList();
        // Zip stops at the shorter list, so tiers beyond the last row are not shown.
        foreach (var (row, tier) in hourKillItemList.Zip(tiers))
        {
            row.UpdateItem(tier);
        }

        foreach (var row in hourKillItemList.Skip(tiers.Count))
        {
            row.Node.Active = false;
        }

        // UpdateItem has cleared the marks. With the old index kept, a tap on that same row would
        // count as no change and leave it unmarked.
        curSelectIdx = -1;
        ShowResidue();
        UpdateBtnState();
        FillSampleWinners(tiers);
        aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_hourlottery, true);
    }

    public void SelectWithDrawRedBag(int selectIdx)
    {
        // An index outside the array yields null, which fails the pattern just as a locked row
        // does.
        if (selectIdx == curSelectIdx || hourKillItemList.ElementAtOrDefault(selectIdx) is not { isLock: false } row)
        {
            return;
        }

        if (curSelectIdx >= 0)
        {
            hourKillItemList[curSelectIdx].SetSelect(false);
        }

        curSelectIdx = selectIdx;
        row.SetSelect(true);
    }

    public void OnCloseClick()
    {
        if (_isClosing || !this.IsAlive())
        {
            return;
        }

        _isClosing = true;
        aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_hourlottery, false);
        PanelClose();
        redbagConfig.Instance?.CheckGameLauchWindowPop();
    }

    protected override void RegistEvent()
    {
        foreach (var (index, row) in hourKillItemList.Index())
        {
            // Each pass has its own index variable, so every handler keeps the number of its own
            // row.
            row.Node.Require<Button>().Clicked += () => SelectWithDrawRedBag(index);
        }
    }

    private void ShowResidue() => residueLabel.Text = Locale.Pick(
        $"今日剩余次数：<color=#E3514C>{Data.i.ToDayResidueHourCount}次</color>",
        $"Left today: <color=#E3514C>{Data.i.ToDayResidueHourCount}</color>");

    private void UpdateBtnState()
    {
        // Several paths call this while a countdown may be running; a second loop beside the first
        // would count down twice a second.
        DelayFunction.Static_RemoveRunFunctionLoop(Tick);
        var waiting = Data.i.HourLotteryState == eHourKillState.eWaitLottery;
        btn_withDraw.Active = !waiting;
        countDownLabel.Node.Active = waiting;
        if (waiting)
        {
            // Taken afresh from the network time, which corrects any drift of the local count in
            // Tick.
            countDownTime = Data.i.HourKillLotteryTime - NetworkTime.Now;
            ShowCountDown();
            DelayFunction.Static_RunFunctionLoop(Tick, Node, 1, 1);
        }
    }

    private void Tick()
    {
        countDownTime--;
        ShowCountDown();
        if (countDownTime <= 0)
        {
            // The state is read again here: if the draw is still awaited, the countdown restarts
            // from the time really left.
            UpdateBtnState();
        }
    }

    private void ShowCountDown() => countDownLabel.Text = Locale.Pick(
        $"已报名:<color=#2F9118>{CommonFunction.IntChooseTime2(countDownTime)}</color>后开奖",
        $"Signed up. Draw in <color=#2F9118>{CommonFunction.IntChooseTime2(countDownTime)}</color>");

    /// <summary>The rows of a refill replace those of the last fill.</summary>
    private void FillSampleWinners(List<HourKillInfo> tiers)
    {
        foreach (var row in nameItemParent.Children.Where(row => row != nameItem).ToList())
        {
            row.Destroy();
        }

        // Without tiers, the pick of a random one below would index an empty list.
        if (tiers.Count == 0)
        {
            return;
        }

        var random = Chance.Game;
        for (var i = 0; i < SampleWinners; i++)
        {
            var row = nameItem.Clone(nameItemParent);
            row.Active = true;
            row.LocalScale = Vector2.One;
            var money = tiers[random.Next(tiers.Count)].money;
            row.Find("Text")!.Require<Label>().Text = Locale.Pick("用户", "Player ")
                + $"{random.Next(10, 100)}****{random.Next(10, 100)}";
            row.Find("withdrawLabel")!.Require<Label>().Text = Locale.Pick("成功提现", "withdrew ")
                + MoneyText.Of(money);
        }
    }
}
