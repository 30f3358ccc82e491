/*
 * Prepares a withdrawal by asking for permissions and for a bound account. Both steps use the same
 * prompt panel and go on from its onHide, so closing the prompt moves the flow forward just as
 * confirming does. In points mode both are passed at once, without a prompt.
 */
namespace Gorvindle.Client.Sdk;

// The two steps that come before a withdrawal.
public sealed partial class CorvaneSDK
{
    private const string PermissionPromptsKey = "POP_PERMISSION";
    private const float AfterPermissionDelay = 0.2f;
    private const int FinePrintFont = 22;
    private const int AmountFont = 42;

    /// <summary>Explains and asks for the permissions, a limited number of times. It goes on either way.</summary>
    public static void _checkPermission(Action? callback)
    {
        var isGranted = UserInfo.ins.IsGetPermission();
        CommFun.Log($"IsGetPermission: {isGranted}");
        // The limit is compared with the prompts already counted: with a maximum of 3, stored
        // counts 0, 1 and 2 still prompt, and 3 goes straight to the callback.
        if (Config!.isScoreModel || isGranted || Storage.getInt(PermissionPromptsKey) >= Config.CKPermissionMaxCount)
        {
            callback?.Invoke();
        }
        else if (Config.IsOpenPerDlg)
        {
            // Asks directly, without the explaining prompt, and leaves the prompt count as it is.
            RequestPermissions(GoOn);
        }
        else
        {
            // Counted before the panel is shown, so a prompt that the player quits the game on
            // still uses up one try.
            Storage.addInt(PermissionPromptsKey);
            UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, ExplainPermissions, onHide: GoOn);
        }

        void GoOn() => Timers.After(AfterPermissionDelay, () => callback?.Invoke(), unscaled: true);
    }

    /// <summary>Asks the player to bind an account, and answers whether that was done.</summary>
    /// <param name="onComplet">Gets the answer.</param>
    /// <param name="amount">The fen that the prompt promises; 0 is the wallet's target.</param>
    public static void _auth(Action<bool>? onComplet, int amount = 0)
    {
        if (Config!.isScoreModel)
        {
            onComplet?.Invoke(true);
            return;
        }

        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, SetUp, onHide: LogIn);

        void SetUp(PromptCompt prompt)
        {
            // An amount of 500 is promised as it is; 0 falls back to the wallet's target, and to 0
            // again when there is no red bag configuration.
            var yuan = CommFun.ConvertToYuan(amount == 0 ? RedBag.Config?.TargetAmount ?? 0 : amount);
            prompt.init(Language.G_TX_TO_VUVE_TIP, null, Language.G_TX_TO_VUVE_TIP2, yuan);
            prompt.setFontSize(UIMgr.SmallPromptFont, AmountFont);
            prompt.setAlignment(Align.Left);
        }

        // Any state other than Success answers false.
        void LogIn() => VuveMgr.GetUserInfo((state, _) => onComplet?.Invoke(state == ResponseState.Success));
    }

    private static void ExplainPermissions(PromptCompt prompt)
    {
        // The agreement text is added only where consent is switched on. Its length then decides
        // the layout: with it, the smaller font, left alignment and wider spacing; without it, the
        // usual prompt font.
        var agreement = Config!.IsOpenYSXY ? Language.G_YSXY_TIPS : "";
        prompt.init(Language.G_TIPS_14 + agreement);
        prompt.setFontSize(agreement.Length > 0 ? FinePrintFont : UIMgr.SmallPromptFont);
        if (agreement.Length > 0)
        {
            prompt.setAlignment(Align.Left);
            prompt.setContentLineSpacing(1.1f);
        }

        prompt.showCloseBtnIcon(true);
        prompt.setConfirmCB(() =>
        {
            // No continuation is passed, because hiding the prompt already runs GoOn; passing one
            // here as well would continue twice.
            RequestPermissions(null);
            prompt.hide();
        });
    }

    private static void RequestPermissions(Action? whenDone)
    {
        IOSBridge.Ins.requestIDFA();
        RuntimeData.requestAllPermission(whenDone);
    }
}
