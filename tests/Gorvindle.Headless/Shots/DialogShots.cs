/*
 * Brings up the shared prompt, notice, help and toast, mostly through the UIMgr methods that the
 * game itself calls. Prompts with no such method go through the Prompt helper, which sets the
 * panel up in the callback of showUI. Texts written here are picked by language, in step with the
 * running game.
 */
using Gorvindle.Device;
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Headless;

/// <summary>The dialogs that many features share.</summary>
public sealed class DialogShots : IShotSource
{
    /// <summary>
    /// A property and not a field, so that the language is looked up at each use and a later shot
    /// in the other language gets its own text.
    /// </summary>
    private static string Rules => Pick(
        "1. 每通过一关都有机会获得%h。\n2. 完成阶梯上的任务后即可%t，每档限一次。\n3. 每日任务在零点刷新，请及时领取。",
        "1. Every stage you clear may bring a reward.\n2. Finish the task on a rung to claim it, once for each rung.\n"
        + "3. Daily tasks start afresh at midnight.");

    public IEnumerable<Shot> Shots() =>
    [
        new("PromptPanel", _ => UIMgr.ins.ShowTXFail(-1, PanelDefined.RoulettePanel)),
        new("PromptPanel-unverified", _ => UIMgr.ins.ShowTXFail(-103, PanelDefined.RoulettePanel)),
        new("PromptPanel-long", _ => UIMgr.ins.ShowPromptDialog($"{Rules}\n{Rules}\n{Rules}")),
        new("PromptPanel-update", _ => UIMgr.ins.ShowUpdateView()),
        new("PromptPanel-forced-update", _ => UIMgr.ins.ShowForceUpdateView()),
        new("PromptPanel-anti-addiction", _ => UIMgr.ins.ShowAntiAddiction()),
        new("PromptPanel-minor", _ => UIMgr.ins.ShowAntiAddiction(1)),
        new("PromptPanel-permissions", _ =>
        {
            ((StandInHostApp)Handset.Current.App).DeniedPermissions.Add(RuntimeData.PhoneStatePermission);
            // The denial and both settings must be in place before the check below, which runs
            // once.
            CorvaneSDK.Config!.ManuallySetConf("CKPermissionMaxCount", 1);
            CorvaneSDK.Config.ManuallySetConf("IsOpenYSXY", 1);
            CorvaneSDK._checkPermission(null);
        }),
        Prompt("PromptPanel-tips", prompt =>
            prompt.init(Pick("再玩%s关即可领取", "%s more stages to go"), 3, Pick("今日还剩%s次机会", "%s tries left today"), 2)),
        Prompt("PromptPanel-video-tip", prompt =>
        {
            // The text is set first, and the video style is then applied to the prompt that holds
            // it.
            prompt.init("");
            prompt.setTipsAdStyle();
        }),
        new("NotifyPanel", _ =>
        {
            // Semicolons part the message into a number, a title and a body, so neither text may
            // contain one.
            CorvaneSDK.Config!.ManuallySetConf("NotifyMsg", $"7;{Pick("新玩法上线", "New this week")};{Rules}\n\n{Rules}");
            UIMgr.ins.ShowNotifyPanel();
        }),
        new("StepHelpPanel", _ => UIMgr.ins.showUI<StepHelpCompt>(PanelDefined.StepHelpPanel, help =>
        {
            help.init(Rules);
            help.setAlignment(Align.Left);
        })),
        new("ToastTip", _ => UIMgr.ins.ShowToastTip(Language.G_TIPS_12)),
        new("ToastTip-video-wait", _ => UIMgr.ins.ShowToastTip(Language.G_TIPS_13, 3)),
        new("ToastTip-long", _ =>
        {
            UIMgr.ins.ShowToastTip(Language.G_TIPS_24);
            // Opened in the same action as the toast, so that the two are on screen together.
            UIMgr.ins.ShowUpdateView();
        }),
    ];

    /// <summary>
    /// The type of setUp also tells showUI which component to look for.
    /// </summary>
    private static Shot Prompt(string name, Action<PromptCompt> setUp) =>
        new(name, _ => UIMgr.ins.showUI(PanelDefined.PromptPanel, setUp));
}
