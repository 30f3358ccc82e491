namespace Gorvindle.Client.UI;

/// <summary>What <see cref="UIMgr"/> asks of a popup.</summary>
public interface IPanel
{
    void init(string name, Action? onShowComplet = null, Action? onHideComplet = null);

    void show();

    void hide(bool isFromClick = true);
}

/// <summary>
/// The base of every SDK popup. It is made once from a template that has the children "Mask" and "UI", initialised
/// again at every open, and only deactivated when it hides.
/// </summary>
public abstract partial class Panel : Component, IPanel
{
    protected const float MaskAlpha = 0.58f;

    private Action? onShowComplet;
    private Action? onHideComplet;
    private Phase _phase;

    private enum Phase
    {
        Hidden,
        Showing,
        Shown,
        Hiding,
    }

    public string PanelName { get; private set; } = "";

    public bool IsNeedDestory { get; set; }

    /// <summary>The player watched a rewarded video in this open; the opener reads it after the hide.</summary>
    public bool IsShowVideo { get; set; }

    /// <summary>Show the long native ad with the panel.</summary>
    public bool IsShowNative { get; set; }

    /// <summary>Show the short native ad with the panel.</summary>
    public bool IsShowBanner { get; set; } = true;

    /// <summary>Show the cross-promotion banner with the panel.</summary>
    public bool IsShowPushGame { get; set; }

    /// <summary>Whether other popups may open by themselves when this one has hidden. Every open sets it.</summary>
    public bool IsAutoOpenRedBag { get; set; } = true;

    /// <summary>The show has ended and the hide has not begun.</summary>
    public bool IsShown => _phase == Phase.Shown;

    /// <summary>The hide has begun; the panel is still in the open set until it ends.</summary>
    public bool IsHiding => _phase == Phase.Hiding;

    protected CanvasGroup rootGroup { get; private set; } = null!;

    protected CanvasGroup uiGroup { get; private set; } = null!;

    /// <summary>The dialog's body, which the animations scale.</summary>
    protected Node ui { get; private set; } = null!;

    protected Image maskImg { get; private set; } = null!;

    public virtual void init(string name, Action? onShowComplet = null, Action? onHideComplet = null)
    {
        (PanelName, IsAutoOpenRedBag, IsShowVideo) = (name, true, false);
        rootGroup = Node.Require<CanvasGroup>();
        ui = Node.Find("UI")!;
        uiGroup = ui.GetOrAdd<CanvasGroup>();
        maskImg = Node.Find("Mask")!.Require<Image>();
        StopAnimations();
        _phase = Phase.Showing;

        UIMgr.ins.AddUI(name);
        (rootGroup.Interactable, maskImg.Alpha) = (true, 0);
        ui.Scaled(0);
        (this.onShowComplet, this.onHideComplet) = (onShowComplet, onHideComplet);
        Node.Scaled(1).Stretched().BringToFront();
        onInit();
        show();
    }

    public virtual void show()
    {
        EventMgr.ins.register(EVENT_KEY.SHOW_NATIVE_AD, OnNativeShow, this);
        Node.Active = true;
        _playShowAni();
    }

    /// <summary>Starts the hide. It ends once for each open, however often this is called.</summary>
    public virtual void hide(bool isFromClick = true)
    {
        // The opener counts on its shown callback coming before its hidden one.
        Guard(SdkError.PanelShow, "show()", _showEnd);
        if (_phase != Phase.Shown)
        {
            return;
        }

        _phase = Phase.Hiding;
        rootGroup.Interactable = false;
        EventMgr.ins.unRegister(EVENT_KEY.SHOW_NATIVE_AD, OnNativeShow, this);
        if (isFromClick)
        {
            CommFun.PlaySound(Sound.BUTTON_CLOSE);
        }

        HideAds();
        _playHideAni();
    }

    /// <summary>Hides as from a click: the handler of a close button.</summary>
    public void OnCloseClick() => hide();

    public virtual void OnMaskClick()
    {
    }

    public void destroy() => Remove();

    /// <summary>For a panel that hands over to another, whose hide the opener then hears of instead.</summary>
    protected Action? TakeHideCallback() => Interlocked.Exchange(ref onHideComplet, null);

    /// <summary>Makes what every open of the panel shows; once, as the panel is made.</summary>
    internal void Build() => onBuild();

    /// <summary>
    /// Once, as the panel is made and before its first open: makes what every open shows, such as a list's items. A
    /// panel made ahead of its first open is still asleep here, and nothing in it has woken.
    /// </summary>
    protected virtual void onBuild()
    {
    }

    /// <summary>Every open, before the show starts.</summary>
    protected virtual void onInit()
    {
    }

    /// <summary>The show has ended; the opener's callback comes next.</summary>
    protected virtual void onShow()
    {
    }

    /// <summary>The panel has hidden and the opener's callback has run. Rewards are credited here.</summary>
    protected virtual void onHide()
    {
    }

    /// <summary>Return true to take the show over: set the final look, and call back when the animation ends.</summary>
    protected virtual bool ShowAnimation(Action callback) => false;

    protected virtual void OnNativeShow(EventParam? param)
    {
    }

    protected override void WhenDestroyed()
    {
        StopAnimations();
        EventMgr.ins.unRegister(EVENT_KEY.SHOW_NATIVE_AD, OnNativeShow, this);
        UIMgr.ins.Forget(this);
    }
}
