/*
 * Fills one calendar cell and passes its press on to the panel. init must come before the status
 * properties are read, since they use Info.day; it sets the number, the plate and the reward view,
 * then calls rush. rush can be called again to redraw what changes: paid or waiting, and the today
 * frame. Progress is read anew from SignInProgress each time, so the cell keeps no copy that could
 * go stale.
 */
namespace Gorvindle.Client.Activities;

/// <summary>One day's cell in the sign-in calendar.</summary>
public sealed class SignInItem : Component
{
    public Node itemBg { get; set; } = null!;

    public Node hadSignInStatus { get; set; } = null!;

    public Node waitSignInStatus { get; set; } = null!;

    /// <summary>Marks the day that the player has reached.</summary>
    public Node TodayFrame { get; set; } = null!;

    public Label day { get; set; } = null!;

    public Node addBalance { get; set; } = null!;

    public Label addBalanceValue { get; set; } = null!;

    public Node Tx { get; set; } = null!;

    public Label TxValue { get; set; } = null!;

    /// <summary>The last day's cash view.</summary>
    public Node Tx99 { get; set; } = null!;

    public Label Tx99Value { get; set; } = null!;

    public Button clickBtn { get; set; } = null!;

    public SignInInfo Info { get; private set; } = null!;

    /// <summary>Whether it has been given its day.</summary>
    public bool IsFilled => Info is not null;

    public SignInCompt signInPanel { get; private set; } = null!;

    public bool HadRewardInToday => SignInProgress.IsPaid(Info.day);

    public int CurrentCount => SignInProgress.VideosToday;

    public int TodayNeedCount => SignInProgress.VideosNeeded(Info.day);

    /// <summary>
    /// While today's sign-in is stored, one is taken off the count. With a stored count of 3, day 3
    /// qualifies before that flag is set; after it 3 - 1 = 2, so day 3 does not and day 2 still
    /// may.
    /// </summary>
    public bool IsCanReward =>
        Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT) - (SignInProgress.IsSignedToday ? 1 : 0) >= Info.day
        && !HadRewardInToday
        && CurrentCount >= TodayNeedCount;

    public void init(SignInInfo info, SignInCompt signInPanel)
    {
        (Info, this.signInPanel) = (info, signInPanel);
        day.Text = $"{info.day}";
        Decorate();
        ShowReward();
        rush();
    }

    public void rush()
    {
        _setStatus(HadRewardInToday);
        // SignInInfo defines no equality, so this holds only for the very object that init was
        // given, not for another one of the same day.
        TodayFrame.Active = signInPanel.TodayInfo == Info;
    }

    public void onClickBtn()
    {
        // Reported before the check, so a press that cannot pay yet is counted too.
        SignInProgress.ReportClick(Info.day);
        if (IsCanReward)
        {
            signInPanel.receiveSignInAward(Info);
        }
    }

    private void Decorate()
    {
        // The corners of 30 days in rows of five; day 7, for one, gets "Mid". The names must match
        // the plates that SignInItemTemplate builds, or no plate shows.
        var place = Info.day switch
        {
            1 => "LeftTop",
            5 => "RightTop",
            26 => "LeftBottom",
            30 => "RightBottom",
            _ => "Mid",
        };
        foreach (var plate in Node.Find("Bg")!.Children)
        {
            plate.Active = plate.Name == place;
        }
    }

    private void ShowReward()
    {
        addBalance.Active = Tx.Active = Tx99.Active = false;
        // The award type is tested first, so a last day that pays a red bag uses addBalance, not
        // Tx99.
        var (view, label, text) = Info switch
        {
            { awardType: SignInInfo.RedBagAward } => (addBalance, addBalanceValue, "+%s"),
            { day: SignInCompt.maxItemNum } => (Tx99, Tx99Value, Language.G_TX_BALANCE_ITEM_TIPS),
            _ => (Tx, TxValue, Language.G_TX_BALANCE_ITEM_TIPS),
        };
        view.Active = true;
        CommFun.SetLabel(label, text, CommFun.ConvertToYuan(Info.awardCount), "F2");
    }

    private void _setStatus(bool hadReward)
    {
        hadSignInStatus.Active = hadReward;
        itemBg.Active = waitSignInStatus.Active = clickBtn.Interactable = !hadReward;
    }
}
