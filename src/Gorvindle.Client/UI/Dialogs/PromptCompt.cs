/*
 * Holds the state of one prompt: its texts, its look, the buttons on show and the opener's
 * callbacks. init resets the texts and the look, so the setters and setTipsAdStyle last only when
 * called after it. It leaves the callbacks alone; onHide drops them, so that none reaches the next
 * opener. A click on confirm or cancel goes through RunOrHide, which runs the opener's callback
 * or, without one, hides the prompt.
 */
namespace Gorvindle.Client.UI;

/// <summary>The prompt that all features share. An opener calls <c>init</c> with its text, then adjusts.</summary>
public sealed class PromptCompt : Panel
{
    private const int _normalContentFontSize = 42;
    private const int _normalTipsFontSize = 32;

    private Action? _closeCB;
    private Action? _confirmCB;
    private Action? _iconCloseCB;

    public Node Obj_CloseIconBtn { get; set; } = null!;

    public Node Obj_CloseBtn { get; set; } = null!;

    public Node Obj_ConfirmBtn { get; set; } = null!;

    public Label Lb_Close { get; set; } = null!;

    public Label Lb_Confirm { get; set; } = null!;

    public Label Lb_Content { get; set; } = null!;

    public Label Lb_TipsAdContent { get; set; } = null!;

    public Label Lb_Tips { get; set; } = null!;

    public Image Emblem { get; set; } = null!;

    /// <summary>Puts everything back to a plain prompt with these texts; a value fills its text's "%s".</summary>
    public void init(string str, object? value1 = null, string? tips2 = null, object? value2 = null)
    {
        setFontSize();
        setAlignment();
        setContentLineSpacing(1);
        setConfirmText(Locale.Pick("确认", "OK"));
        setCloseText(Locale.Pick("取消", "Cancel"));
        // A plain prompt offers just the confirm button; an opener that wants a cancel or a corner
        // button turns it on after init.
        showClose(false);
        showCloseBtnIcon(false);
        showConfirm(true);
        Emblem.Picture = Icons.Bell;
        Lb_TipsAdContent.Node.Active = false;
        Lb_Content.Node.Active = true;
        // A null hides the second text, while an empty string leaves its label active.
        Lb_Tips.Node.Active = tips2 is not null;
        CommFun.SetLabel(Lb_Content, str, value1);
        CommFun.SetLabel(Lb_Tips, tips2 ?? "", value2);
    }

    /// <summary>0 is the normal size.</summary>
    public void setFontSize(int contentFont = 0, int tipsFont = 0)
    {
        // Each size falls back by itself: setFontSize(50) gives 50 for the content and 32 for the
        // tips.
        Lb_Content.FontSize = contentFont == 0 ? _normalContentFontSize : contentFont;
        Lb_Tips.FontSize = tipsFont == 0 ? _normalTipsFontSize : tipsFont;
    }

    public void setAlignment(Align content = Align.Center, Align tips = Align.Center) =>
        (Lb_Content.Align, Lb_Tips.Align) = (content, tips);

    public void setContentLineSpacing(float gap) => Lb_Content.LineSpacing = gap;

    public void setConfirmText(string text) => CommFun.SetLabel(Lb_Confirm, text);

    public void setCloseText(string text) => CommFun.SetLabel(Lb_Close, text);

    public void showConfirm(bool opt) => Obj_ConfirmBtn.Active = opt;

    public void showClose(bool opt) => Obj_CloseBtn.Active = opt;

    public void showCloseBtnIcon(bool opt) => Obj_CloseIconBtn.Active = opt;

    /// <summary>Runs in place of hiding.</summary>
    public void setConfirmCB(Action? cb) => _confirmCB = cb;

    /// <summary>Runs in place of hiding.</summary>
    public void setCloseCB(Action? cb) => _closeCB = cb;

    /// <summary>Runs when the prompt next hides, whatever closed it.</summary>
    public void setIconCloseCallBack(Action? cb) => _iconCloseCB = cb;

    /// <summary>
    /// The content and the tips give way to the ad text under a video emblem. init undoes all of
    /// this, so call it first.
    /// </summary>
    public void setTipsAdStyle()
    {
        Lb_Content.Node.Active = Lb_Tips.Node.Active = false;
        Emblem.Picture = Icons.Video;
        Lb_TipsAdContent.Node.Active = true;
        CommFun.SetLabel(Lb_TipsAdContent, Language.G_TIPS_AD);
    }

    public void onConfirmClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CONFIRM);
        RunOrHide(_confirmCB);
    }

    public void onCloseClick() => RunOrHide(_closeCB);

    protected override void onHide()
    {
        // The fields are cleared before the call, so a callback that opens this prompt again keeps
        // the callbacks it sets; clearing them afterwards would wipe those too.
        var closed = _iconCloseCB;
        (_closeCB, _confirmCB, _iconCloseCB) = (null, null, null);
        closed?.Invoke();
    }

    /// <summary>
    /// A callback has to see to the hiding itself. Until the prompt hides, the callbacks stay set,
    /// and another click runs the same one again.
    /// </summary>
    private void RunOrHide(Action? callback)
    {
        if (callback is null)
        {
            hide(isFromClick: false);
        }
        else
        {
            callback();
        }
    }
}
