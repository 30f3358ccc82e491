namespace Gorvindle.Headless;

/// <summary>The panels that hand out the invitation link and the apprentice code.</summary>
public sealed class InviteShareShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.WxSTSharePanel, _ => UIMgr.ins.showUI<WxShoutuShareCompt>(PanelDefined.WxSTSharePanel)),
        new(PanelDefined.BSSharePanel, _ => UIMgr.ins.showUI<WxShoutuShareCompt>(PanelDefined.BSSharePanel)),
        new(PanelDefined.ScanCodePanel, _ => UIMgr.ins.showUI<ScanCodeCompt>(PanelDefined.ScanCodePanel)),
    ];
}
