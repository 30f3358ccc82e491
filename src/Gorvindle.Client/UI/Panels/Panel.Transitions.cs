/*
 * Carries a panel through its phases. show() starts _playShowAni, whose animation or safety timer
 * ends in _showEnd; hide() starts _playHideAni, which ends in _hideEnd. The tweens and the timer
 * are shared fields, and Animate stops whatever they hold before it starts anew.
 */
namespace Gorvindle.Client.UI;

// All of it runs in unscaled time, since a panel may open over a paused game.
public abstract partial class Panel
{
    private const float MaskSeconds = 0.2f;
    private const float ShowSeconds = 0.38f;
    private const float HideSeconds = 0.28f;
    /// <summary>
    /// Must stay longer than ShowSeconds: at 1 s against 0.38 s, the timer fires only when the show
    /// has stalled.
    /// </summary>
    private const float SafetySeconds = 1;

    private Tween? _maskFade;
    private Tween? _transition;
    private DelayedCall? _safeTimer;

    private void _playShowAni() => Guard(SdkError.PanelShow, "show()", () =>
    {
        // An override that returns true gets neither the default animation nor the safety timer,
        // so it must call _showEnd itself. StillPanel does so before it even returns.
        if (ShowAnimation(_showEnd))
        {
            return;
        }

        CommFun.Log("_playShowAni 1");
        rootGroup.Alpha = 0.1f;
        Animate(MaskAlpha, 1, ShowSeconds, Ease.OutBack, _showEnd);
        // Set after Animate, which cancels any running safety timer through StopAnimations.
        _safeTimer = Timers.After(SafetySeconds, FinishStalledShow, unscaled: true);
    });

    private void FinishStalledShow()
    {
        CommFun.Log("_playShowAni 3");
        StopAnimations();
        (maskImg.Alpha, rootGroup.Alpha) = (MaskAlpha, 1);
        ui.Scaled(1);
        _showEnd();
    }

    private void _showEnd()
    {
        // The animation, the safety timer and hide() can all arrive here; the first one leaves
        // Showing, and later calls do nothing.
        if (_phase != Phase.Showing)
        {
            return;
        }

        // Set before the callbacks, so that one of them may call hide() at once, and so that a
        // hide still goes on if one of them throws.
        _phase = Phase.Shown;
        _safeTimer?.Cancel();
        onShow();
        onShowComplet?.Invoke();
        EventMgr.ins.send(EVENT_KEY.UI_SHOW, new EventParam(PanelName));
        ShowAds();
    }

    private void _playHideAni() => Animate(0, 0, HideSeconds, Ease.InBack, _hideEnd);

    private void _hideEnd()
    {
        _phase = Phase.Hidden;
        UIMgr.ins.HideUI(PanelName);
        UIMgr.ins.HoldOpensOf(PanelName, () =>
        {
            // Guarded apart, so that a failing opener cannot cost the player the reward that onHide credits.
            GuardHideStep(onHideComplet);
            GuardHideStep(onHide);
            ui.Scaled(0);
            Node.Active = false;
            EventMgr.ins.send(EVENT_KEY.UI_HIDE, new EventParam(PanelName, IsAutoOpenRedBag));
        });
    }

    private void Animate(float maskAlpha, float to, float seconds, Ease ease, Action then)
    {
        StopAnimations();
        _maskFade = maskImg.FadeTo(maskAlpha, MaskSeconds).Unscaled();
        _transition = new Sequence()
            .Append(ui.ScaleTo(to, seconds).Eased(ease))
            .Join(rootGroup.FadeTo(to, seconds).Eased(ease))
            .Unscaled()
            .Then(then);
    }

    private void StopAnimations()
    {
        _maskFade?.Stop();
        _transition?.Stop();
        _safeTimer?.Cancel();
    }

    private void Guard(int code, string operation, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            // The exception ends here, so the caller carries on with its next step.
            CommFun.OnError(code, $"{operation}->{PanelName}|{exception}");
        }
    }

    private void GuardHideStep(Action? step)
    {
        try
        {
            step?.Invoke();
        }
        catch (Exception exception)
        {
            CommFun.Log($"hide Error : {exception}");
            CommFun.OnError(SdkError.PanelHide, $"Name:{PanelName} | Err:{exception}");
            CorvaneSDK.Report.SubmitEvent("pb_hide_panel_err", "Name", PanelName, "Err", LogMask.Apply($"{exception}"));
        }
    }
}
