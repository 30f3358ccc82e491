using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.UI;

public sealed partial class UIMgr
{
    internal const int SmallPromptFont = 32;

    /// <summary>Prompts that must not be lost, waiting for the one prompt panel to be free.</summary>
    private readonly OrderedDictionary<string, Action<PromptCompt>> _waitingPrompts = [];

    /// <summary>A message with a confirm button. Given a callback, that callback decides when it closes.</summary>
    public void ShowPromptDialog(string content, Action<PromptCompt>? callback = null, bool ShowCloseBtn = true) =>
        showUI<PromptCompt>(PanelDefined.PromptPanel, prompt =>
        {
            prompt.init(content);
            prompt.setFontSize(SmallPromptFont);
            prompt.showCloseBtnIcon(ShowCloseBtn);
            prompt.setConfirmCB(callback is null ? prompt.OnCloseClick : () => callback(prompt));
        });

    public void ShowUpdateView() =>
        showUI<PromptCompt>(PanelDefined.PromptPanel, prompt => SetUpUpdate(prompt, mayDecline: true));

    /// <summary>Turns the cash features off and shows an update prompt that cannot be dismissed.</summary>
    public void ShowForceUpdateView()
    {
        CorvaneSDK.Config?.ManuallySetConf("IsOpenRedBag", 0);
        EventMgr.ins.send(EVENT_KEY.INIT_OVER);
        InsistOnPrompt(nameof(ShowForceUpdateView), prompt => SetUpUpdate(prompt, mayDecline: false));
    }

    /// <summary>Type 0 offers the real-name check and calls back on a pass; others only offer to quit.</summary>
    public void ShowAntiAddiction(int type = 0, Action? cb = null) =>
        InsistOnPrompt(nameof(ShowAntiAddiction), prompt => SetUpAntiAddiction(prompt, type, cb));

    /// <summary>After a rewarded video: the tip "least videos;interval;most pops;text", when it is due.</summary>
    public void CheckAndShowAutoPopTipsDialog()
    {
        if (CorvaneSDK.Config is not { isScoreModel: false } config
            || config.AutoPopTipsCfg is not [var least, var every, var most, var text, ..])
        {
            return;
        }

        var (pops, interval) = (Storage.getInt(LOCALKEY.AUTO_POP_DIALOG_CT), CommFun.Str2Int(every));
        if (pops < CommFun.Str2Int(most)
            && Storage.getInt(LOCALKEY.SHOW_AD_CT) >= CommFun.Str2Int(least)
            && (interval == 0 || pops % interval == 0))
        {
            ShowPromptDialog(text);
            Storage.addInt(LOCALKEY.AUTO_POP_DIALOG_CT);
        }
    }

    private static void SetUpUpdate(PromptCompt prompt, bool mayDecline)
    {
        prompt.init(Language.G_TIPS_7);
        prompt.showClose(mayDecline);
        prompt.setConfirmText(Pick("点击下载!", "Download!"));
        prompt.setCloseText(Pick("不用了!", "Not now"));
        prompt.setConfirmCB(CorvaneSDK.JumpToUpdateView);
    }

    private void SetUpAntiAddiction(PromptCompt prompt, int type, Action? cb)
    {
        prompt.init(type != 0 ? Language.G_TIPS_25 : Language.G_TIPS_24);
        prompt.showConfirm(type == 0);
        prompt.setFontSize(SmallPromptFont);
        prompt.showClose(true);
        prompt.setConfirmText(Pick("认证", "Verify"));
        prompt.setCloseText(Pick("退出", "Quit"));
        prompt.setConfirmCB(() => showUI<Panel>(PanelDefined.VerifiedPanel, onHide: () =>
        {
            if (CommFun.IsVerified)
            {
                prompt.hide();
                cb?.Invoke();
            }
        }));
        prompt.setCloseCB(() =>
        {
            prompt.hide();
            Platform.Quit();
        });
    }

    private void InsistOnPrompt(string kind, Action<PromptCompt> setUp)
    {
        _waitingPrompts[kind] = setUp;
        ShowWaitingPrompt();
    }

    private void ShowWaitingPrompt()
    {
        const string Name = PanelDefined.PromptPanel;
        if (_waitingPrompts.Count == 0 || IsOpened(Name) || _heldOpens.ContainsKey(Name))
        {
            return;
        }

        // It stays listed until it has hidden, so that a change of bundle, which destroys it, brings it back.
        var (kind, setUp) = _waitingPrompts.GetAt(0);
        showUI(Name, setUp, onHide: () =>
        {
            if (_waitingPrompts[kind] == setUp)
            {
                _waitingPrompts.Remove(kind);
            }
        });
    }
}
