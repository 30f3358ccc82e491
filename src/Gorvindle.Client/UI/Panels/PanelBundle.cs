/*
 * Pairs the name of each panel or item with the method that builds its tree. Define offers this
 * one list under two bundle names and two resource folders, so an entry added to Templates reaches
 * all four. It has to run before UIMgr.PreLoadAB opens a bundle by name.
 */
namespace Gorvindle.Client.UI;

/// <summary>
/// The templates of the SDK's panels and their items. One set serves the cash bundle and the points bundle: a template
/// asks <see cref="MoneyLook"/> for its pictures, and the text table supplies the words.
/// </summary>
public static class PanelBundle
{
    /// <summary>
    /// Each call makes a new list, and the Build methods are only referred to here, not run. Panels
    /// that look alike share a class but not a method: the diamond and gold shops both come from
    /// CurrencyShopTemplate, through BuildDiamond and BuildGold. FlightTemplates adds its own items
    /// in the middle. A new panel needs a name in PanelDefined and an entry here.
    /// </summary>
    public static IEnumerable<Template> Templates() =>
    [
        new(PanelDefined.PromptPanel, PromptTemplate.Build),
        .. FlightTemplates.Items(),
        new(PanelDefined.CloseRedBagPanel, CloseRedBagTemplate.Build),
        new(PanelDefined.RewardRedBagPanel, RewardRedBagTemplate.Build),
        new(PanelDefined.RoulettePanel, RouletteTemplate.Build),
        new(PanelDefined.ShopNewPanel, ShopNewTemplate.Build),
        new(PanelDefined.ShopDiamondPanel, CurrencyShopTemplate.BuildDiamond),
        new(PanelDefined.ShopGoldPanel, CurrencyShopTemplate.BuildGold),
        new(PanelDefined.ShopPanel, BalanceShopTemplate.Build),
        new(PanelDefined.TxOK, TxOKTemplate.Build),
        new(PanelDefined.SignInPanel, SignInTemplate.Build),
        new(PanelDefined.RedBagBalancePanel, RedBagBalanceTemplate.Build),
        new(PanelDefined.RedBagBalanceNewPanel, RedBagBalanceNewTemplate.Build),
        new(PanelDefined.NotifyPanel, NotifyTemplate.Build),
        new(PanelDefined.DressShopPanel, DressShopTemplate.Build),
        new(PanelDefined.StepHelpPanel, StepHelpTemplate.Build),
        new(PanelDefined.YSPanel, YSTemplate.Build),
        new(PanelDefined.AgeTipPanel, AgeTipTemplate.Build),
        new(PanelDefined.VerifiedPanel, VerifiedTemplate.Build),
        new(PanelDefined.HourlyKillEnterPanel, HourlyEnterTemplate.Build),
        new(PanelDefined.HourlyKillPanel, HourlyKillTemplate.Build),
        new(PanelDefined.CQGPanel, CqgTemplate.Build),
        new(PanelDefined.SurpriseBox, SurpriseBoxTemplate.Build),
        new(PanelDefined.PushInternal, PushInternalTemplate.Build),
        new(PanelDefined.StepCountPanel, StepCountTemplate.Build),
        new(PanelDefined.GuogKill, GuogKillTemplate.Build),
        new(PanelDefined.GuogKillEnter, GuogKillEnterTemplate.Build),
        new(PanelDefined.GuogKillTxPanel, GuogKillTxTemplate.Build),
        new(PanelDefined.ApprenticeTxPanel, ApprenticeTxTemplate.Build),
        new(PanelDefined.WxSTSharePanel, WxShoutuShareTemplate.BuildLink),
        new(PanelDefined.BSSharePanel, WxShoutuShareTemplate.BuildCode),
        new(PanelDefined.ScanCodePanel, ScanCodeTemplate.Build),
        new(PanelDefined.BaishiShoutuPanel, BaishiShoutuTemplate.Build),
        new(PanelDefined.WxTipPanel, WxTipTemplate.Build),
        new(PanelDefined.ApprenticeDetailPanel, ApprenticeDetailTemplate.Build),
        new(PanelDefined.ApprenticePanel, ApprenticeTemplate.Build),
        new(PanelDefined.EnterPanel, ApprenticeTemplate.BuildHub),
        new(PanelDefined.MyRankRewardPanel, RankPanelTemplate.BuildRewards),
        new(PanelDefined.YestodayRewardPanel, RankPanelTemplate.BuildYesterday),
        new(PanelDefined.GMPanel, GMPanelTemplate.Build),
        new(PanelDefined.TestShow, TestShowTemplate.Build),
    ];

    /// <summary>
    /// Reads CvAppConfig.Ins for the folder, so the configuration must be there before this is
    /// called.
    /// </summary>
    public static void Define()
    {
        // Both bundles are given the method itself rather than a finished list, so each can ask
        // for templates of its own.
        Bundle.Define("wz", Templates);
        Bundle.Define("jf", Templates);

        // A develop build takes its panels from the resource folders.
        var folder = $"Corvane/Template/{CvAppConfig.Ins.ResPathId}/templates";
        // Here the list is made at once, and separately for each folder. If ResPathId were 3, this
        // path would be "Corvane/Template/3/templates/Panels".
        Assets.Register($"{folder}/Panels", Templates());
        Assets.Register($"{folder}/PanelsScore", Templates());
    }
}
