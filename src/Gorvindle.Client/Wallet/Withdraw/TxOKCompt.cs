/*
 * Fills the success panel and decides whether it offers sharing or a plain close button. Both
 * share handlers go through Share, which hides the panel, copies the invitation and then leaves
 * for another app, while onHide schedules the push prompt.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>Celebrates a withdrawal that was paid, and offers to share the game.</summary>
public sealed class TxOKCompt : Panel
{
    private const float ToastSeconds = 1;
    private const float PromotionDelay = 0.3f;
    private const int PushAfterWithdrawal = 1;

    public Label Lb_Amount { get; set; } = null!;

    public Label Lb_Title { get; set; } = null!;

    public Label Lb_Tips { get; set; } = null!;

    public Node Btn_Close2 { get; set; } = null!;

    /// <summary>The share buttons.</summary>
    public List<Node> Btns { get; set; } = [];

    /// <summary>In fen.</summary>
    public void setAmount(int amount) =>
        CommFun.SetLabel(Lb_Amount, Language.G_BALANCE1, CommFun.ConvertToYuan(amount));

    public void onShareToFriend() => Share();

    public void onShareToMoments() => Share();

    protected override void onInit()
    {
        CommFun.SetLabel(Lb_Title, Language.G_TX_SUC);
        CommFun.SetLabel(Lb_Tips, Language.G_TX_SUC2);
        // Both switches must be on. A null Config or either switch off fails the pattern, so the
        // close button shows and the share buttons do not.
        var isSharing = CorvaneSDK.Config is { IsOpenFission: true, IsOpenTXSucFission: true };
        Btn_Close2.Active = !isSharing;
        Btns.ForEach(button => button.Active = isSharing);
        Storage.addInt(LOCALKEY.TX_COUNT);
    }

    protected override void onHide() =>
        Timers.After(PromotionDelay, () => UIMgr.ins.ShowPushGameInternal(PushAfterWithdrawal), unscaled: true);

    private void Share()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        hide(isFromClick: false);
        Platform.Clipboard = CommFun.InvitationUrl;
        UIMgr.ins.ShowToastTip(Language.G_COPY_URL_SUCCESS, duration: ToastSeconds);
        // Waits as long as the toast lasts, so that the player can read it before the other app
        // takes over.
        Timers.After(ToastSeconds, CommFun.JumpToOtherApp, unscaled: true);
    }
}
