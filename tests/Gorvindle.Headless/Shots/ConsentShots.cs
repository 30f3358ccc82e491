/*
 * Shows the three panels through UIMgr, either as they open or after a button has been tapped.
 * Shots that tap wait for the panel first, since the button must be on screen to be found.
 */
namespace Gorvindle.Headless;

/// <summary>The consent, age and real-name panels.</summary>
public sealed class ConsentShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("YSPanel", _ => UIMgr.ins.showUI<YSCompt>(PanelDefined.YSPanel)),
        new("YSPanel-refused", player =>
        {
            UIMgr.ins.showUI<YSCompt>(PanelDefined.YSPanel);
            player.AwaitPanel<YSCompt>(PanelDefined.YSPanel);
            player.Tap("Reject");
        }),
        new("AgeTipPanel", _ => UIMgr.ins.showUI<AgeTipCompt>(PanelDefined.AgeTipPanel)),
        new("VerifiedPanel", _ => UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel)),
        new("VerifiedPanel-filled", _ =>
            UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel, panel => panel.FillSample())),
        new("VerifiedPanel-missing", player =>
        {
            // No sample is filled in here, so Confirm meets an empty form.
            UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel);
            player.AwaitPanel<VerifiedPanel>(PanelDefined.VerifiedPanel);
            player.Tap("Confirm");
        }),
        new("VerifiedPanel-adult", player =>
        {
            UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel, panel => panel.FillSample());
            player.AwaitPanel<VerifiedPanel>(PanelDefined.VerifiedPanel);
            player.Tap("Confirm");
            // Confirming the filled form brings up a prompt, and waiting for it keeps the shot
            // from being taken too early.
            player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        }),
    ];
}
