/*
 * Holds the strings that tie an opener to its template: PanelBundle registers a template under a
 * name, and UIMgr opens a panel, or asks whether it is open, by the same name. As they are
 * constants, their values are copied into the code that uses them, so an assembly that refers to
 * them must be rebuilt when one changes.
 */
namespace Gorvindle.Client.UI;

/// <summary>The names that panels are opened by, which are also the names of their templates.</summary>
public static class PanelDefined
{
    public const string RoulettePanel = "RoulettePanel";
    public const string AgeTipPanel = "AgeTipPanel";
    public const string ApprenticePanel = "ApprenticePanel";
    public const string SignInPanel = "SignInPanel";
    /// <summary>
    /// The value ends in "Panel" though the constant does not, as with GuogKillEnter, SurpriseBox
    /// and TxOK. Pass the constant, since its own name would not find the template.
    /// </summary>
    public const string GuogKill = "GuogKillPanel";
    public const string GuogKillEnter = "GuogKillEnterPanel";
    public const string GuogKillTxPanel = "GuogKillTxPanel";
    public const string RedBagBalancePanel = "RedBagBalancePanel";
    public const string RedBagBalanceNewPanel = "RedBagBalanceNewPanel";
    public const string CloseRedBagPanel = "CloseRedBagPanel";
    public const string RewardRedBagPanel = "RewardRedBagPanel";
    public const string HourlyKillPanel = "HourlyKillPanel";
    public const string HourlyKillEnterPanel = "HourlyKillEnterPanel";
    public const string SurpriseBox = "SurpriseBoxPanel";
    public const string TxOK = "TxOKPanel";
    /// <summary>
    /// One panel serves plain messages, update prompts, the real-name check and withdrawal
    /// failures, so prompts that must not be lost wait in UIMgr until it is free.
    /// </summary>
    public const string PromptPanel = "PromptPanel";
    public const string StepHelpPanel = "StepHelpPanel";
    public const string ScanCodePanel = "ScanCodePanel";
    public const string ApprenticeTxPanel = "ApprenticeTxPanel";
    /// <summary>
    /// Not opened as a panel: ShowToastTip looks for a node of this name under the UI root.
    /// </summary>
    public const string ToastTip = "ToastTip";
    public const string MulRedBagAni = "MulRedBagAni";
    public const string ReceivePropAni = "ReceivePropAni";
    public const string StepCountPanel = "StepCountPanel";
    public const string WxTipPanel = "WxTipPanel";
    /// <summary>
    /// The anti-addiction prompt opens this over itself, and closes only if the player is verified
    /// once this has hidden.
    /// </summary>
    public const string VerifiedPanel = "VerifiedPanel";
    public const string GMPanel = "GMPanel";
    public const string TestShow = "TestShow";
    public const string ShopPanel = "ShopPanel";
    public const string ShopDiamondPanel = "ShopDiamondPanel";
    public const string ShopGoldPanel = "ShopGoldPanel";
    public const string ShopNewPanel = "ShopNewPanel";
    public const string DressShopPanel = "DressShopPanel";
    public const string PushInternal = "PushInternal";
    public const string NotifyPanel = "NotifyPanel";
    public const string CQGPanel = "CQGPanel";
    public const string YSPanel = "YSPanel";
    public const string ApprenticeDetailPanel = "ApprenticeDetailPanel";
    public const string YestodayRewardPanel = "YestodayRewardPanel";
    public const string MyRankRewardPanel = "MyRankRewardPanel";
    public const string BaishiShoutuPanel = "BaishiShoutuPanel";
    /// <summary>
    /// Built by the same template class as BSSharePanel, this one through BuildLink and the other
    /// through BuildCode.
    /// </summary>
    public const string WxSTSharePanel = "WxSTSharePanel";
    public const string BSSharePanel = "BSSharePanel";
    /// <summary>
    /// Built by ApprenticeTemplate.BuildHub, beside the ApprenticePanel that the same class builds.
    /// </summary>
    public const string EnterPanel = "EnterPanel";
}

/// <summary>The names of the main screen's entry buttons, for the list of what may show in points mode.</summary>
public static class BtnDefined
{
    /// <summary>
    /// In this class each value equals the name of its constant.
    /// </summary>
    public const string JitterBtn = "JitterBtn";
    public const string SurpriseBtn = "SurpriseBtn";
    public const string HelpBtn = "HelpBtn";
    public const string RedBagBtn = "RedBagBtn";
    public const string CQGBtn = "CQGBtn";
    public const string ShopBtn = "ShopBtn";
    public const string DressShopBtn = "DressShopBtn";
}
