namespace Gorvindle.Headless;

/// <summary>The dialogs that many features share.</summary>
public sealed class DialogShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("PromptPanel", _ => UIMgr.ins.ShowPromptDialog(Language.G_TX_FAIL)),
        new("PromptPanel-update", _ => UIMgr.ins.ShowUpdateView()),
    ];
}
