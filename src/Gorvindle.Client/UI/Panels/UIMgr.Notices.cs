/*
 * Opens notices, toasts and the prompts that follow a failed withdrawal. ShowTXFail chains its
 * steps through hide callbacks: the explanation, then perhaps the video tip, then the caller's
 * onHide, and last an attempt to promote another game. The delays between them are unscaled, so
 * they also run while the game is paused.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.UI;

public sealed partial class UIMgr
{
    private const float TipsAdDelay = 0.1f;
    private const float PushGameDelay = 0.3f;
    private const int PushAfterFailedWithdrawal = 2;

    public void ShowNotifyPanel() => showUI<NotifyPanel>(PanelDefined.NotifyPanel);

    /// <summary>
    /// Without a root or a toast node the tip is dropped, not kept for later.
    /// </summary>
    public void ShowToastTip(string str, object? value1 = null, float duration = 1) =>
        root?.Find(PanelDefined.ToastTip)?.Get<ToastTipCompt>()?.init(str, value1, duration);

    /// <summary>Explains a failed withdrawal; a player who qualifies gets the video tip as a second prompt.</summary>
    public void ShowTXFail(int errCode, string paneName, Action? onShow = null, Action? onHide = null)
    {
        // Asked once, so that the wording and the step after the hide agree.
        var offersTipsAd = CorvaneSDK.IsOpenTipsAd(paneName);
        showUI<PromptCompt>(PanelDefined.PromptPanel, Explain, onShow, offersTipsAd ? OfferTipsAd : Finish);

        void Explain(PromptCompt prompt)
        {
            // Code -103 gives its own text when the video tip follows; a code without one, or no
            // video tip, falls back to the general text, and then to an empty string.
            var reason = offersTipsAd ? ReasonForFailure(errCode) : null;
            prompt.init(reason ?? CommFun.GetTXFailTips(paneName, selfAdd: true) ?? "");
            prompt.setFontSize(SmallPromptFont);
        }

        void OfferTipsAd()
        {
            CommFun.Log("ShowTXFail:onHide");
            // This runs inside the hide of the very panel it wants to reopen, so the opening is
            // put off until that hide is over.
            Timers.After(
                TipsAdDelay,
                () => showUI<PromptCompt>(PanelDefined.PromptPanel, SetUpTipsAd, onHide: Finish),
                unscaled: true);
        }

        void Finish()
        {
            // Reached from the last prompt's hide alone, so the caller hears once, whether there
            // were one or two prompts.
            onHide?.Invoke();
            Timers.After(PushGameDelay, () => ShowPushGameInternal(PushAfterFailedWithdrawal), unscaled: true);
        }
    }

    /// <summary>Promotes another game, within the day's limit.</summary>
    /// <param name="from">Which of the configured least counts of watched videos applies.</param>
    public void ShowPushGameInternal(int from)
    {
        // One still open from an earlier withdrawal is enough, and must not use up another of the day's showings.
        if (!IsOpened(PanelDefined.PushInternal)
            && RuntimeData.IsCanShowPushInsert(from)
            && RingStorage.day.getInt(LOCALKEY.PUSH_TIMES) < CorvaneSDK.Config?.PushADLimit
            && RuntimeData.GetPushDataFromWeight() is { } game)
        {
            // Counts the showing before it opens. With a limit of 3, stored counts 0 to 2 pass and
            // 3 does not; without a Config the comparison is with null, which is false, and
            // nothing opens.
            RingStorage.day.addInt(LOCALKEY.PUSH_TIMES);
            showUI<PushInternalCompt>(PanelDefined.PushInternal, popup => popup.initData(game));
        }
    }

    /// <summary>
    /// Null stands for a code with no text of its own, and lets Explain choose the general one.
    /// </summary>
    private static string? ReasonForFailure(int errCode) => errCode switch
    {
        -110 => Pick("%t失败，播放广告失败!", "%t failed: the video could not be played."),
        -103 => Pick("%t失败，你的微信尚未完成实名验证！", "%t failed: your WeChat account has no real-name check yet."),
        -102 => Pick("%t失败，你的微信%t次数达到日上限！", "%t failed: your WeChat account has reached the number of times allowed today."),
        _ => null,
    };

    private static void SetUpTipsAd(PromptCompt prompt)
    {
        CommFun.Log("ShowTXFail:onHide--");
        prompt.setTipsAdStyle();
    }
}
