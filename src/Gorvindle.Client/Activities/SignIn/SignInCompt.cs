/*
 * Runs the sign-in calendar, from building its cells to handling the main button. Opening fills
 * the cells and calls _updateProgress, which sets TodayInfo and signs the day once enough videos
 * are watched. The button then either plays a task video, collects the signed day's reward, or
 * does nothing more once that is paid. While the panel is shown, UPDATE_DAILY_ADCT also triggers
 * _updateProgress.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The sign-in calendar: thirty days, each signed by watching videos and paid once.</summary>
public sealed partial class SignInCompt : Panel
{
    public const int maxItemNum = 30;

    public Label Tex_title { get; set; } = null!;

    public Template itemPrefab { get; set; } = null!;

    public Node content { get; set; } = null!;

    public Button adSignInBtn { get; set; } = null!;

    public Button closeBtn { get; set; } = null!;

    public Label totalSignInTimesLabel { get; set; } = null!;

    public Label progressDesc { get; set; } = null!;

    public Label progress { get; set; } = null!;

    public Image progressBar { get; set; } = null!;

    public DogHandAni dogAni { get; set; } = null!;

    public Node[] AdIcons { get; set; } = [];

    public SignInInfo? TodayInfo { get; private set; }

    public Dictionary<int, SignInItem> ItemMap { get; } = [];

    public bool IsFirst => Storage.getBool(LOCALKEY.IS_FIRST_ENTER_SIGN, true);

    /// <summary>The number of the next day to sign.</summary>
    public int SignDays => Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 1);

    public bool HadSignInToday => SignInProgress.IsSignedToday;

    public bool HadRewardInToday => SignInProgress.IsPaid(Today);

    public int CurrentCount => SignInProgress.VideosToday;

    public int TodayNeedCount => SignInProgress.VideosNeeded(Today);

    /// <summary>
    /// A day that needs 0 videos counts as complete at once, so merely opening the panel signs it.
    /// </summary>
    public bool IsCompleteTask => CurrentCount >= TodayNeedCount;

    /// <summary>
    /// Until TodayInfo is found this is 31, a number outside the calendar.
    /// </summary>
    private int Today => TodayInfo?.day ?? maxItemNum + 1;

    public void onAdSignInBtn()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        SignInProgress.ReportClick(Today);
        dogAni.aniOnOff(false);
        if (HadRewardInToday)
        {
            CommFun.Log("今日已领奖!");
        }
        else if (HadSignInToday)
        {
            CommFun.Log("今日已签到!");
            receiveSignInAward(TodayInfo!);
        }
        else
        {
            CommFun.Log("未完成任务!");
            _doTodayTask();
        }
    }

    /// <summary>The day cells; each reads its day's reward from the configuration as the panel first opens.</summary>
    protected override void onBuild()
    {
        // Starts after the cells already made, so a repeated call adds none; the keys run from 1
        // to 30.
        for (var day = ItemMap.Count + 1; day <= maxItemNum; day++)
        {
            ItemMap[day] = CommFun.CreateItem(itemPrefab, content).Require<SignInItem>();
        }
    }

    protected override void onInit()
    {
        foreach (var icon in AdIcons)
        {
            icon.Active = CorvaneSDK.Config is not { IsHideVideoIcon: true };
        }

        IsShowPushGame = true;
        foreach (var (day, cell) in ItemMap)
        {
            // Cells must be filled before _updateProgress below, which takes TodayInfo from the
            // current day's cell.
            if (!cell.IsFilled)
            {
                cell.init(new SignInInfo(day), this);
            }
        }

        _updateProgress();
    }

    protected override void onShow()
    {
        if (IsFirst)
        {
            // Cleared on the first showing, so the guiding hand is not started again on later
            // ones.
            Storage.setBool(LOCALKEY.IS_FIRST_ENTER_SIGN, false);
            dogAni.aniOnOff(true);
        }

        EventMgr.ins.register(EVENT_KEY.UPDATE_DAILY_ADCT, _updateProgress, this);
    }

    protected override void onHide() => StopListening();

    /// <summary>
    /// Covers a panel destroyed without being hidden first, which would otherwise leave its handler
    /// registered.
    /// </summary>
    protected override void WhenDestroyed()
    {
        StopListening();
        base.WhenDestroyed();
    }

    private void StopListening() => EventMgr.ins.unRegister(EVENT_KEY.UPDATE_DAILY_ADCT, _updateProgress, this);

    /// <summary>
    /// Reports the start before the video plays, so an unfinished one is reported too. The callback
    /// adds nothing to the count; it only reads it again, and skips that if the panel was destroyed
    /// meanwhile.
    /// </summary>
    private void _doTodayTask()
    {
        Report(Outcome.TaskStarted, Today);
        CorvaneSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.SIGN_TASK, isRewarded =>
        {
            if (isRewarded && !IsDestroyed)
            {
                _updateProgress();
            }
        });
    }

    private void _signSuc()
    {
        // _updateProgress gets here on every refresh after the task is complete; without this
        // check each one would advance the calendar by a day.
        if (!HadSignInToday)
        {
            Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, SignDays + 1);
            RingStorage.day.setBool(LOCALKEY.IS_TODAY_SIGN, true);
        }
    }
}
