/*
 * Opens the panels behind the game's buttons, and makes many of them ahead of time. Most switched
 * features go through OpenFeature, which checks the switch, reports the click and shows the panel;
 * the wheel and the new shop check their own switch because they hand the panel a typed set-up
 * step. MakeMainScreenPanelsAhead repeats the openers' switches, panel choices and root, so a
 * change to an opener has to be made there too, or the wrong panel is prepared.
 */
namespace Gorvindle.Client.Sdk;

// An opener whose feature is switched off does nothing, and runs no callback.
public sealed partial class CorvaneSDK
{
    public static void OpenSignView() => OpenFeature(Config?.IsOpenQD, "pb_gk_qd_icon", PanelDefined.SignInPanel);

    /// <summary>
    /// Does not use OpenFeature, which passes no set-up step: the wheel must be told through
    /// SetType where it was opened from.
    /// </summary>
    public static void OpenRouletteView(int from, Action? onShow = null, Action? onHide = null)
    {
        if (Config is { IsOpenDZP: true })
        {
            Report.SubmitEvent("pb_gk_zp_icon");
            UIMgr.ins.showUI<RouletteCompt>(PanelDefined.RoulettePanel, wheel => wheel.SetType(from), onShow, onHide);
        }
    }

    public static void OpenSurpriseBox(Action? onShow = null, Action? onHide = null) =>
        OpenFeature(Config?.IsOpenMH, null, PanelDefined.SurpriseBox, onShow, onHide);

    /// <summary>The piggy bank.</summary>
    public static void OpenCQG() => UIMgr.ins.showUI<Panel>(PanelDefined.CQGPanel);

    /// <summary>The hourly draw once the hour of the player's entry has passed; until then its entry panel.</summary>
    public static void OpenHourlyKillView()
    {
        if (Config is { IsOpenMS: true })
        {
            // Read once, so that the stored flag and the chosen panel agree. It sits inside the
            // switch check, so a feature that is off leaves HourlyOpen untouched; OpenFeature can
            // then be given a plain true.
            var isDue = RuntimeData.IsHourlyCanEnter();
            Storage.setBool("HourlyOpen", isDue);
            var panel = isDue ? PanelDefined.HourlyKillPanel : PanelDefined.HourlyKillEnterPanel;
            OpenFeature(true, "pb_gk_ms_icon", panel);
        }
    }

    /// <summary>The draw for passing stages.</summary>
    public static void OpenGuogKillView() => OpenFeature(Config?.IsOpenGG, "pb_gk_qt_icon", PanelDefined.GuogKill);

    /// <summary>
    /// With isSlide false the set-up step is null, and the shop opens without InitDiamond being
    /// run.
    /// </summary>
    public static void OpenShopDiamond(bool isSlide) => OpenShopAt(isSlide ? shop => shop.InitDiamond() : null);

    public static void OpenShopGold(bool isSlide) => OpenShopAt(isSlide ? shop => shop.InitGold() : null);

    public static void OpenDressShop() =>
        OpenFeature(Config?.IsOpenDressShop, "pb_dress_shop_icon", PanelDefined.DressShopPanel, useNoScaleRoot: true);

    /// <summary>The invite hub, or in points mode the invitation's code.</summary>
    public static void OpenApprenticeView() => OpenFeature(
        Config?.IsOpenST,
        "pb_gk_st_icon",
        MoneyLook.IsPoints ? PanelDefined.ScanCodePanel : PanelDefined.ApprenticePanel);

    /// <summary>The hub of the money-making features.</summary>
    public static void OpenEnterView() =>
        OpenFeature(Config?.IsOpenWZMainEnter, null, PanelDefined.EnterPanel, useNoScaleRoot: true);

    /// <summary>
    /// Adds a handler on each call, so binding the same button twice would run OpenEnterView twice
    /// for one click.
    /// </summary>
    public static void BindEnterButton(Button button) => button.Clicked += OpenEnterView;

    /// <summary>
    /// Shows ShopPanel whatever the configuration says; the switched ShopNewPanel is opened by
    /// OpenShopAt.
    /// </summary>
    public static void OpenShop() => UIMgr.ins.showUI<Panel>(PanelDefined.ShopPanel);

    public static void OpenAgeTipView() => UIMgr.ins.showUI<Panel>(PanelDefined.AgeTipPanel);

    /// <summary>
    /// The panels that the main screen's buttons open, with their features on, made while the board waits for the
    /// first shot, so that no first open waits for its panel to be made.
    /// </summary>
    private static void MakeMainScreenPanelsAhead()
    {
        if (Config is not { } config)
        {
            return;
        }

        (bool IsOn, string Panel)[] panels =
        [
            (config.IsOpenStepRB, PanelDefined.RedBagBalancePanel),
            (config.IsOpenQD, PanelDefined.SignInPanel),
            (config.IsOpenDZP, PanelDefined.RoulettePanel),
            (config.IsOpenMH, PanelDefined.SurpriseBox),
            (config.IsOpenShop, PanelDefined.ShopNewPanel),
            (config.IsOpenGG, PanelDefined.GuogKill),
            (config.IsOpenMS,
                RuntimeData.IsHourlyCanEnter() ? PanelDefined.HourlyKillPanel : PanelDefined.HourlyKillEnterPanel),
            (config.IsOpenST, MoneyLook.IsPoints ? PanelDefined.ScanCodePanel : PanelDefined.ApprenticePanel),
            (config.IsOpenHelp, PanelDefined.WxTipPanel),
            (true, PanelDefined.RewardRedBagPanel),
            (true, PanelDefined.CQGPanel),
        ];
        // The table was filled from the state at this moment. If the hourly draw is not yet due,
        // its entry panel is made; should the hour pass before the click, OpenHourlyKillView picks
        // HourlyKillPanel, which this loop did not make.
        foreach (var (isOn, panel) in panels)
        {
            if (isOn)
            {
                UIMgr.ins.MakeAhead(panel);
            }
        }

        // The dress shop and the hub below stay out of the table because their openers use the
        // no-scale root, and they must be made with the same setting.
        if (config.IsOpenDressShop)
        {
            UIMgr.ins.MakeAhead(PanelDefined.DressShopPanel, useNoScaleRoot: true);
        }

        if (config.IsOpenWZMainEnter)
        {
            UIMgr.ins.MakeAhead(PanelDefined.EnterPanel, useNoScaleRoot: true);
        }
    }

    private static void OpenShopAt(Action<ShopNewComp>? slide)
    {
        if (Config is { IsOpenShop: true })
        {
            Report.SubmitEvent(REPORT_PB_EVENT.CLICK_SHOP_NEW);
            UIMgr.ins.showUI(PanelDefined.ShopNewPanel, slide);
        }
    }

    private static void OpenFeature(
        bool? isOn,
        string? iconEvent,
        string panelName,
        Action? onShow = null,
        Action? onHide = null,
        bool useNoScaleRoot = false)
    {
        // The switch is nullable because callers pass Config?.X: before there is a configuration
        // it is null, which counts as off.
        if (isOn != true)
        {
            return;
        }

        // A null event means that the opening is not reported here, as for the surprise box and
        // the hub.
        if (iconEvent is not null)
        {
            Report.SubmitEvent(iconEvent);
        }

        UIMgr.ins.showUI<Panel>(panelName, null, onShow, onHide, useNoScaleRoot);
    }
}
