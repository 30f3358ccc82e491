namespace Gorvindle.Client.Wallet;

/// <summary>The click-cash window: a small red bag for free, or a larger one for a video.</summary>
public sealed class CanvasGetRedBag : MyBehaviour
{
    public const float FreeAmount = 0.01f;
    public const float VideoAmount = 0.099999994f;

    // The buttons can still be hit while the window fades.
    private bool _isClosing;

    public required Node btn_get10 { get; init; }

    public static CanvasGetRedBag Create() =>
        CommonFunction.InstanceTemplate<CanvasGetRedBag>(ResourceId.CanvasGetRedBag, LayerControl.LayerWindowUI)!;

    public void SetInit()
    {
        TweenTools.TweenButtonScaleAnim(btn_get10, 0.95f, 1.05f, 1);
        aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_clcikcash, true);
        aliyuData.Instance?.sendAdlog(adlogT.adlog_clickcash, adlogClick.adstate_exposure);
    }

    public void OnGetClick(Node btn)
    {
        if (!_isClosing)
        {
            Credit(FreeAmount, PlaceOf(btn));
        }
    }

    public void OnGet10Click(Node btn)
    {
        if (!_isClosing)
        {
            // Read now, since the window may be gone when the reward arrives.
            var place = PlaceOf(btn);
            videoManage.i.ShowRewardVideoAd(() => Credit(VideoAmount, place), adlogT.adlog_clickcash);
        }
    }

    public void ClosePanel()
    {
        if (!_isClosing)
        {
            aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_clcikcash, false);
            Close();
        }
    }

    private static Vector2 PlaceOf(Node btn) => btn.Root.ToLocal(btn.Position);

    private void Credit(float yuan, Vector2 from)
    {
        redbagConfig.PlayFlyRedBagAnim(from);
        CashCredit.Pay(yuan, adlogT.adlog_clickcash);
        Close();
    }

    private void Close()
    {
        if (!_isClosing && this.IsAlive())
        {
            _isClosing = true;
            PanelClose();
        }
    }
}
