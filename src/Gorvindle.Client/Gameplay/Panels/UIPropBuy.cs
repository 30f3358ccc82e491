/*
 * Sells one pack of the prop whose id comes in args[0]. Present loads the prop's row into m_info
 * and shows either the gold button or the video button, depending on the player's gold. Both ways
 * end in GrantPack, which adds to the stock and has the counts redrawn, and AnnouncePack, which
 * shows the tip. Only the gold way takes a payment.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>Offers a prop that has run out: for gold, or for a video when the gold is short.</summary>
public sealed class UIPropBuy : StagePanel
{
    /// <summary>
    /// Kept after the panel hides, since OnVideoWatched hides it first and then still reads the
    /// prop from here.
    /// </summary>
    private PropInfoInfo m_info = new();

    public Label title_text { get; set; } = null!;

    public Button btn_close { get; set; } = null!;

    public Label des { get; set; } = null!;

    public Image bg_prop { get; set; } = null!;

    public Image icon_prop { get; set; } = null!;

    /// <summary>The pack size, as the template wrote it.</summary>
    public Label prop_num { get; set; } = null!;

    public Button btn_buy { get; set; } = null!;

    public Button btn_video { get; set; } = null!;

    public Label price { get; set; } = null!;

    /// <summary>
    /// Counts on from the first location by prop id: id 1 gives adlog_buypop1 itself and id 3 the
    /// value two higher. The enumeration's values must therefore follow the order of the prop ids.
    /// </summary>
    private adlogT AdLocation => adlogT.adlog_buypop1 + (m_info.m_Id - 1);

    private bool CanAfford => Saver.GoldNum >= m_info.m_price;

    public void OnVideoWatched()
    {
        HideSelf();
        GrantPack();
        AnnouncePack();
    }

    protected override void Present(object[] args)
    {
        Bind(btn_buy, OnBuyClick);
        Bind(btn_close, HideSelf);
        Bind(btn_video, OnVideoClick, isSilent: true);

        m_info = PropInfoInfo.GetDic()[(int)args[0]];
        title_text.Text = m_info.ShownName;
        des.Text = m_info.ShownDescription;
        price.Text = $"{m_info.m_price}";
        CommonFunction.SetSprite(bg_prop, $"bg_prop_{m_info.m_Id}", useNativeSize: true);
        CommonFunction.SetSprite(icon_prop, $"icon_prop_{m_info.m_Id}", useNativeSize: true);

        btn_buy.Node.Active = CanAfford;
        // The opposite of the buy button, so one way to get the pack is on offer at a time.
        btn_video.Node.Active = !btn_buy.Node.Active;
        if (btn_video.Node.Active)
        {
            MyDebug.Log($"{AdLocation}");
            aliyuData.Instance?.sendAdlog(AdLocation, adlogClick.adstate_exposure);
        }
    }

    private void OnBuyClick()
    {
        MyDebug.Log($"当前购买的道具类型 : {m_info.m_name}");
        // Checked again at the click, because the button's state dates from the showing and the
        // gold may have changed since.
        if (CanAfford)
        {
            var before = Saver.GoldNum;
            // Both amounts are kept for the top bar's tween: 500 gold and a price of 200 make it
            // run from 500 to 300.
            var after = Saver.GoldNum = before - m_info.m_price;
            GrantPack();
            Events.OnEvent(GameEventEnum.TweenTopBar, new UpdateTopBarArgs(eUpdateTopBarType.eGold, before, after));
            AnnouncePack();
        }
        else
        {
            Events.OnEvent(GameEventEnum.showTips, Locale.Pick("金币不足!", "Not enough gold!"));
        }

        HideSelf();
    }

    private void OnVideoClick() => videoManage.i.ShowRewardVideoAd(OnVideoWatched, AdLocation);

    private void GrantPack()
    {
        Saver.SetPropNum(m_info.m_Id, Saver.GetPropNum(m_info.m_Id) + m_info.m_buyNum);
        Events.OnEvent(GameEventEnum.updatePropCount);
    }

    private void AnnouncePack() =>
        Events.OnEvent(GameEventEnum.showTips, Locale.Pick(
            $"获得道具：{m_info.ShownName} + {m_info.m_buyNum}", $"You got: {m_info.ShownName} + {m_info.m_buyNum}"));
}
