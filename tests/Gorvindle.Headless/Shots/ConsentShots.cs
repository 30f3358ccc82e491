namespace Gorvindle.Headless;

/// <summary>The consent, age and real-name panels.</summary>
public sealed class ConsentShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("YSPanel", _ => UIMgr.ins.showUI<YSCompt>(PanelDefined.YSPanel)),
        new("AgeTipPanel", _ => UIMgr.ins.showUI<AgeTipCompt>(PanelDefined.AgeTipPanel)),
        new("VerifiedPanel", _ => UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel)),
        new("VerifiedPanel-filled", _ =>
            UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel, panel => panel.FillSample())),
    ];
}
