namespace Gorvindle.Client.Activities;

/// <summary>
/// The surprise box: sign up with a video today, and from 20:00 tomorrow open it for prizes that the server draws.
/// </summary>
public sealed partial class SurpriseBoxCompt : Panel
{
    public Label Lb_CountDown { get; set; } = null!;

    public Label Lb_DrawBtn { get; set; } = null!;

    /// <summary>The top prize on the box's tag.</summary>
    public Label Lb_AmountTitle { get; set; } = null!;

    public Label Lb_AmountTips { get; set; } = null!;

    /// <summary>How to sign up, shown only to a player who has not.</summary>
    public Label Lb_BottomTips { get; set; } = null!;

    /// <summary>In place of <see cref="Lb_BottomTips"/> for a player who has signed up and waits for the box.</summary>
    public Node Go_SignedUpTips { get; set; } = null!;

    /// <summary>In place of <see cref="Lb_BottomTips"/> once the box is open.</summary>
    public Node Go_OpenTips { get; set; } = null!;

    public Label Lb_TxBtn { get; set; } = null!;

    public Label Lb_UpTips { get; set; } = null!;

    public Label Lb_TxCt { get; set; } = null!;

    public Node Btn_Enter { get; set; } = null!;

    /// <summary>What a player who has signed up sees while the box is shut.</summary>
    public Node Btn_State { get; set; } = null!;

    public Node Btn_Draw { get; set; } = null!;

    public Node Btn_AddCt { get; set; } = null!;

    public Node[] AdIcons { get; set; } = [];

    /// <summary>The box, which plays the clips of <see cref="SurpriseBoxRig"/>.</summary>
    public ClipPlayer Box { get; set; } = null!;

    /// <summary>Counts the opens and the hides, so that a late answer to an earlier open changes nothing.</summary>
    private int _opens;

    private bool IsOpen => Node.Active && !IsHiding;

    protected override void onInit()
    {
        foreach (var icon in AdIcons)
        {
            icon.Active = CorvaneSDK.Config is not { IsHideVideoIcon: true };
        }

        (IsShowPushGame, _cdCount) = (true, 0);
        _opens++;

        // Removes a sign-up that has expired, with the draws that it bought.
        RuntimeData.IsSurpriseBoxCanEnter();
        _initView();

        // The last draw may have ended the sign-up, and with it the draw button.
        SettlePendingPrize();
    }

    protected override void onHide()
    {
        _opens++;
        StopCountDown();
    }

    /// <summary>Shows the draw button to a player who has signed up.</summary>
    private void _enterDraw()
    {
        if (SurpriseAppointment.IsRegistered)
        {
            _showDrawBtn();
        }
    }

    private void _initView()
    {
        (_targetSec, _cdCount) = (0, 0);
        _showBtns();
        var open = _opens;
        CommFun.SyncServerTime(_ =>
        {
            // The countdown runs on the last known time meanwhile, and is set again by the server's.
            if (open == _opens)
            {
                (_targetSec, _cdCount) = (0, 0);
                _countDown();
            }
        });
        _countDown();
        _updateRemainCount(isAnim: false);

        var top = CorvaneSDK.Config?.MHAmount ?? 0;
        CommFun.SetLabel(Lb_AmountTitle, Language.G_BALANCE1, top);
        CommFun.SetLabel(Lb_AmountTips, Language.G_TIPS_10, top);
        CommFun.SetLabel(Lb_BottomTips, Language.G_TIPS_11);
        CommFun.SetLabel(Lb_TxBtn, Language.G_BTN_T_3);
        CommFun.SetLabel(Lb_UpTips, Language.G_TIPS_23);
    }

    private void _showBtns()
    {
        if (SurpriseAppointment.IsDrawOpen)
        {
            _showDrawBtn();
        }
        else
        {
            _hideDrawBtn();
        }
    }

    private void _showDrawBtn()
    {
        CommFun.SetLabel(Lb_DrawBtn, Language.G_SURPRISE_FULL, SurpriseAppointment.RemainingDraws);
        _updateRemainCount(isAnim: false);
        (Btn_Enter.Active, Btn_State.Active, Btn_AddCt.Active, Btn_Draw.Active) = (false, false, false, true);
        Lb_TxCt.Node.Active = false;

        // A tap while a cash prize waits for its result only settles that prize, with no video.
        VideoMark.Show(Btn_Draw.Require<ButtonFace>().Icon!.Node, !CommFun.IsPrizePending(PayoutType));
        ShowTips(isRegistered: true, isOpen: true);
        PlayBox(SurpriseBoxRig.Ready);
    }

    private void _hideDrawBtn()
    {
        var isRegistered = SurpriseAppointment.IsRegistered;
        (Btn_Draw.Active, Btn_Enter.Active) = (false, !isRegistered);
        Btn_State.Active = Btn_AddCt.Active = Lb_TxCt.Node.Active = isRegistered;
        ShowTips(isRegistered, isOpen: false);
        PlayBox(SurpriseBoxRig.Waiting);
    }

    /// <summary>The line under the buttons tells how to sign up only until the player has.</summary>
    private void ShowTips(bool isRegistered, bool isOpen)
    {
        Lb_BottomTips.Node.Active = !isRegistered;
        Go_SignedUpTips.Active = isRegistered && !isOpen;
        Go_OpenTips.Active = isOpen;
    }

    private void _updateRemainCount(bool isAnim)
    {
        CommFun.SetLabel(Lb_TxCt, Language.G_TIPS_8, SurpriseAppointment.RemainingDraws);
        if (isAnim)
        {
            CommFun.PlaySound(Sound.TIMES_ADD);
            new Sequence()
                .Append(Lb_TxCt.ScaleTo(1.1f, 0.15f))
                .Append(Lb_TxCt.ScaleTo(1, 0.15f))
                .Unscaled()
                .OwnedBy(this);
        }
    }

    private void PlayBox(string clip)
    {
        if (Box.Clip?.Name != clip)
        {
            Box.Play(clip, loop: true);
        }
    }
}
