namespace Gorvindle.Client.Wallet;

/// <summary>
/// The opened red bag. It shows an amount, credits it as the player takes it, and flies it to the balance.
/// </summary>
public sealed partial class RewardRedBagCompt : RedBagPanel, IForcedVideo
{
    private int _amount;

    /// <summary>Whether the amount is still to be credited; it is, once, when it is taken.</summary>
    private bool _isHideAddBalance = true;
    private bool _isPlaying;

    /// <summary>Brings the counters up to the amount credited, when its flight lands or the bag goes.</summary>
    private Action? _untold;

    /// <summary>Counts the hides, so that nothing started for one bag can end the next.</summary>
    private int _bagsClosed;

    public Label Lb_Reward { get; set; } = null!;

    /// <summary>The balance that the amount will make.</summary>
    public Label Lb_Balance { get; set; } = null!;

    public Label Lb_TxTips { get; set; } = null!;

    public Node Go_CloseBtn { get; set; } = null!;

    public Button Btn_ContinueBtn { get; set; } = null!;

    /// <summary>Whether the day's activities may open by themselves after this bag. Every open sets it.</summary>
    public bool IsAutoPop { get; set; } = true;

    private bool IsClosing => IsHiding || !Node.Active;

    /// <summary>Offers no video. An amount of 0 keeps the drawn one.</summary>
    public void setAmount(int amount, bool isHideAddBalance)
    {
        _isHideAddBalance = isHideAddBalance;
        _amount = amount == 0 ? _amount : amount;
        switchView(offersVideo: false);
    }

    public void onContinue() => hide();

    public override void OnMaskClick()
    {
        if (Btn_ContinueBtn.Node.Active)
        {
            hide();
        }
    }

    public override void hide(bool isFromClick = true)
    {
        if (_isPlaying || IsClosing)
        {
            base.hide(isFromClick);
            return;
        }

        Bank();
        if (RuntimeData.RedBagBtnPath is not { } path || Scenes.Find(path) is not { } target)
        {
            base.hide(isFromClick);
            return;
        }

        _isPlaying = true;
        CommFun.PlaySound(Sound.REWARD_RB_CLICK);
        var hideThisBag = ForThisBag(() => base.hide(isFromClick));
        UIMgr.ins.ShowMulRedBagAni(CommFun.ConvertToYuan(_amount), Btn_ContinueBtn.Node.Position, target.Position, () =>
        {
            Tell();
            hideThisBag();
        });
    }

    protected override void onInit()
    {
        (IsAutoPop, _isHideAddBalance, _isPlaying) = (true, true, false);
        _amount = CorvaneSDK.RedBag.getAmount();
        CommFun.SetLabel(Lb_Title, Language.G_TITLE_1);
        var config = CorvaneSDK.RedBag.Config;
        Lb_TxTips.Node.Active = config is not null;
        CommFun.SetLabel(Lb_TxTips, Language.G_REDVIEW_BALANCE_TIPS, CommFun.ConvertToYuan(config?.TargetAmount ?? 0));
        PrepareOffer();
        switchView(offersVideo: true);
        CommFun.PlaySound(Sound.REWARD_RB_OPEN);
    }

    protected override void onHide()
    {
        _bagsClosed++;
        StopCountDown();
        Bank();
        Tell();

        if (IsAutoPop && !MoneyLook.IsPoints && !UIMgr.ins.IsHavaOpendUI())
        {
            OpenDailyActivity();
        }
    }

    /// <summary>The hourly draw and the surprise box each get one chance a day to invite the player.</summary>
    private static void OpenDailyActivity()
    {
        if (TakeChance(1) && Storage.getInt(LOCALKEY.HOURLY_KILL_ENTER_TIME) == 0)
        {
            CorvaneSDK.OpenHourlyKillView();
        }
        else if (TakeChance(2) && !RuntimeData.IsSurpriseBoxCanEnter())
        {
            CorvaneSDK.OpenSurpriseBox();
        }

        static bool TakeChance(int number)
        {
            var key = $"{LOCALKEY.DAILY_AUTO_POP}_{number}";
            return !RingStorage.day.getBool(key) && RingStorage.day.setBool(key, true);
        }
    }

    private void switchView(bool offersVideo)
    {
        Go_CloseBtn.Active = false;
        Btn_DoubleBtn.Node.Active = offersVideo;
        Btn_ContinueBtn.Node.Active = !offersVideo;
        StopCountDown();
        if (offersVideo)
        {
            StartCountDown(Go_CloseBtn);
        }

        ShowAmount();
        CommFun.Log("text : ------ > " + Language.G_BALANCE2);
    }

    private void ShowAmount()
    {
        // The amount sits alone under the bag; in English it says what it is.
        CommFun.SetLabel(Lb_Reward, Locale.Pick("+%s", "+" + MoneyText.AmountMark), CommFun.ConvertToYuan(_amount));
        CommFun.SetLabel(Lb_Balance, Language.G_BALANCE2, CommFun.ConvertToYuan(CorvaneSDK.RedBag.Balance + _amount));
    }

    /// <summary>
    /// Credits the amount the moment that it is decided, so that quitting while it flies cannot lose it. The counters
    /// hear of it from <see cref="Tell"/>.
    /// </summary>
    private void Bank()
    {
        if (_isHideAddBalance)
        {
            _isHideAddBalance = false;
            _untold = CorvaneSDK.RedBag.CreditUnseen(EShopType.Balance, _amount);
        }
    }

    private void Tell()
    {
        var untold = _untold;
        _untold = null;
        untold?.Invoke();
    }

    private Action ForThisBag(Action step)
    {
        var bag = _bagsClosed;
        return () =>
        {
            if (bag == _bagsClosed && !IsDestroyed)
            {
                step();
            }
        };
    }
}
