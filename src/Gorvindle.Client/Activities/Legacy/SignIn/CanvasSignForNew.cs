/*
 * Runs the sign-in window from waking to the payment of a day. OnAwake fills the cells and chooses
 * daySignin; a tap on the button checks today's video count, then whether today can still be
 * signed, and plays a reward video whose callback reaches SignFinished. That method pays the cash
 * and props and moves the stored sign day on before it refreshes the window, because the cells
 * work out their state from that stored day.
 */
namespace Gorvindle.Client.Activities;

/// <summary>
/// The older sign-in window. It opens the SDK's sign-in panel over itself, and keeps the seven days of the current
/// cycle, each signed after enough videos today and one more.
/// </summary>
public sealed class CanvasSignForNew : MyBehaviour
{
    public const string signGetTimeSucc = "CanvasSignForNewsignGetTimeSucc";
    public const string EventDestroy = "CanvasSignForNewEventDestroy";

    private bool _isClosing;

    public Label? toDayLookAdvLabel { get; init; }

    public required List<ItemSign> signItemList { get; init; }

    public required Button btn_sign { get; init; }

    public List<SignInfo0903> m_SigninList { get; } = [];

    /// <summary>The day that the sign button signs; none without a sign-in cycle.</summary>
    public SignInfo0903? daySignin { get; private set; }

    public static CanvasSignForNew Create() =>
        CommonFunction.InstanceTemplate<CanvasSignForNew>(ResourceId.CanvasSignForNew, LayerControl.LayerWindowUI)!;

    public void SetInit() => CorvaneSDK.OpenSignView();

    public void OnSignClick()
    {
        if (daySignin is not { } day)
        {
            return;
        }

        // The video count is tested before the daily limit: with 3 needed and 1 watched, the tip
        // asks for 2 more, and no ad starts.
        var watched = Data.i.todayLookViedoTimes;
        if (watched < day.needLookAdv)
        {
            TextUp.Create().setText(Locale.Pick(
                $"再看{day.needLookAdv - watched}个视频即可签到", $"Watch {EnglishCount.Of(day.needLookAdv - watched, "more video", "more videos")} to sign in"));
        }
        else if (Data.i.isCanSignDay)
        {
            // The lambda holds the day chosen at the tap, so that day is paid even if
            // UpdateSignList sets daySignin anew while the video plays.
            videoManage.i.ShowRewardVideoAd(() =>
            {
                MyDebug.Log("看广告签到");
                SignFinished(day);
            }, adlogT.adlog_dailycash);
        }
        else
        {
            TextUp.Create().setText(Locale.Pick("当天已签, 请明天再来", "Signed today. Come back tomorrow!"));
        }
    }

    public void onClick_Close()
    {
        if (!_isClosing && this.IsAlive())
        {
            _isClosing = true;
            aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_daily, false);
            PanelClose();
        }
    }

    /// <summary>Takes the days of the player's current cycle, and picks the one to sign.</summary>
    public void UpdateSignList()
    {
        m_SigninList.Clear();
        m_SigninList.AddRange(PilkuWebConfig.GetSignConfig0903()?.signList ?? []);
        daySignin = null;
        var canSign = Data.i.isCanSignDay;
        foreach (var (index, cell) in signItemList.Index())
        {
            // Cells beyond the end of the list are hidden, so a short or missing cycle leaves no
            // stale days on show.
            if (m_SigninList.ElementAtOrDefault(index) is not { } day)
            {
                cell.Node.Active = false;
                continue;
            }

            cell.Node.Active = true;
            if (day.signType == eSignType.eSign)
            {
                // When today can't be signed, the entry before the next day in turn is kept: with
                // the third entry next, that is the second. At index 0 there is no earlier entry,
                // so this gives null and the fallback after the loop takes the first day.
                daySignin = canSign ? day : m_SigninList.ElementAtOrDefault(index - 1);
            }

            cell.SetInit(day);
        }

        daySignin ??= m_SigninList.FirstOrDefault();
    }

    /// <summary>
    /// Only the daily limit disables the button. A player who is short of videos can still tap it
    /// and be told how many are left.
    /// </summary>
    public void UpdateSignButton() => btn_sign.Interactable = Data.i.isCanSignDay;

    protected override void OnAwake()
    {
        UpdateSignList();
        UpdateSignButton();
    }

    protected override void RegistEvent()
    {
        DispathMethod.registerEvent(ItemSign.SignServerSucc, OnServerSigned);
        DispathMethod.registerEvent(EventDestroy, OnDestroyCommand);
        btn_sign.Clicked += OnSignClick;
    }

    protected override void RemoveEvent()
    {
        DispathMethod.removeEvent(ItemSign.SignServerSucc, OnServerSigned);
        DispathMethod.removeEvent(EventDestroy, OnDestroyCommand);
        btn_sign.Clicked -= OnSignClick;
    }

    private void OnServerSigned(object? _)
    {
        SetInit();
        GEM.instance.OnEvent(GameEventEnum.refreshRedPoint);
    }

    private void OnDestroyCommand(object? _) => onClick_Close();

    private void SignFinished(SignInfo0903 day)
    {
        redbagConfig.PlayFlyRedBagAnim(Vector2.Zero);
        var credited = redbagConfig.updateCurrentMoney(day.redbagMoney);
        foreach (var prop in day.signPropList)
        {
            // The saved count is read again for each prop, so two entries of the same type add up.
            Saver.SetPropNum((int)prop.propType, Saver.GetPropNum((int)prop.propType) + prop.propNum);
        }

        GEM.instance.OnEvent(GameEventEnum.updatePropCount);
        CanvasGetMoney.Create().SetInit(eSaveRedBagType.eSign, credited);
        DispathMethod.dispathEvent(ImageSkillNum.BUTTOMSKILLREFRESH, false);
        // This must come before UpdateSignList, since signType compares each day with the stored
        // sign day.
        Data.i.signDay++;
        Data.i.TotalSignDay++;
        Data.i.signDayTime = NetworkTime.Now;
        // The window may have closed during the video; the reward stands, and only the refresh is
        // skipped.
        if (this.IsAlive())
        {
            UpdateSignList();
            UpdateSignButton();
            SetInit();
        }
    }
}
