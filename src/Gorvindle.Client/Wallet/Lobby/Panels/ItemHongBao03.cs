namespace Gorvindle.Client.Wallet;

/// <summary>One new-user red bag. The first few open for free, and each later one takes a video.</summary>
public sealed class ItemHongBao03 : MyBehaviour
{
    private const string RefreshCommand = "ItemHongBao03EventUpdata";

    private Action? m_fun;

    /// <summary>The bags opened since the game was started.</summary>
    public static int m_OpenCount { get; private set; }

    public required Image m_bg { get; init; }

    /// <summary>The amount on an opened bag; its parent is the plate behind it.</summary>
    public required Label m_money { get; init; }

    /// <summary>The caption under the bag.</summary>
    public required Label m_money2 { get; init; }

    /// <summary>Warns that a tap plays a video.</summary>
    public required Node VideoMark { get; init; }

    public int m_index { get; private set; }

    public float m_Money { get; private set; }

    public bool m_isOpen { get; private set; }

    public bool m_isWatchAd { get; private set; }

    public void SetInit(float money, int index)
    {
        (m_Money, m_index) = (money, index);
        var opened = Data.i.HongBaoOpenCount;
        m_isWatchAd = opened >= PilkuWebConfig.FirstRedbagADCount;
        MyDebug.LogCyan($"New-user bag needs a video: {m_isWatchAd} ({opened}/{PilkuWebConfig.FirstRedbagADCount})");
        if (index == 0 && m_isWatchAd)
        {
            aliyuData.Instance?.sendAdlog(adlogT.adlog_FirstRedbag, adlogClick.adstate_exposure);
        }

        m_isOpen = Data.i.GetItemHongBao03(index);
        m_bg.Picture = LoadManager.LoadSprite(m_isOpen ? ResourceId.HongBao_02 : ResourceId.HongBao_01);
        m_money.Text = MoneyText.Of(money);
        m_money.Node.Parent!.Active = m_money.Node.Active = m_isOpen;
        m_money2.Text = m_isOpen ? Locale.Pick("已领取", "Claimed") : m_money.Text;
        VideoMark.Active = m_isWatchAd && !m_isOpen;
    }

    /// <summary>Sets what runs when the last bag is opened.</summary>
    public void SetFuntion(Action? action) => m_fun = action;

    public void Btn_Open()
    {
        if (m_isOpen)
        {
            return;
        }

        if (m_isWatchAd)
        {
            videoManage.i.ShowRewardVideoAd(Open, adlogT.adlog_FirstRedbag);
        }
        else
        {
            Open();
        }
    }

    protected override void RegistEvent() => DispathMethod.registerEvent(RefreshCommand, Refresh);

    protected override void RemoveEvent() => DispathMethod.removeEvent(RefreshCommand, Refresh);

    private void Refresh(object? _)
    {
        // A slot beyond the list has no bag of its own, and would pass for the first one.
        if (Node.Active)
        {
            SetInit(m_Money, m_index);
        }
    }

    private void Open()
    {
        // A reward can outlive this slot, so the stored flag decides whether the bag is still to be paid.
        if (Data.i.GetItemHongBao03(m_index))
        {
            return;
        }

        m_isOpen = true;
        m_OpenCount++;
        Data.i.SetItemHongBao03(m_index, true);
        if (this.IsAlive())
        {
            SetInit(m_Money, m_index);
        }

        DispathMethod.dispathEvent(RefreshCommand);
        CashCredit.Pay(m_Money, adlogT.adlog_FirstRedbag);
        redbagConfig.Instance?.tempCurrentMoney = m_Money;
        DispathMethod.dispathEvent(ImageSkillNum.BUTTOMSKILLREFRESH, true);
        if (m_OpenCount >= redbagConfig.GetNewUserRedBagList().Count)
        {
            m_fun?.Invoke();
        }
    }
}
