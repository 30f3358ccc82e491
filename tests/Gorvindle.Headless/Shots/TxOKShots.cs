/*
 * Shows the panel for 30 fen (0.30 yuan) and for 5000 fen (50 yuan), the latter with both fission
 * switches set before the panel is built.
 */
namespace Gorvindle.Headless;

/// <summary>The panel of a paid withdrawal.</summary>
public sealed class TxOKShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("TxOKPanel", _ => Open(30)),
        new("TxOKPanel-sharing", _ =>
        {
            CorvaneSDK.Config!.ManuallySetConf("IsOpenFission", "1");
            CorvaneSDK.Config.ManuallySetConf("IsOpenTxSucFission", "1");
            Open(5000);
        }),
    ];

    private static void Open(int fen) => UIMgr.ins.showUI<TxOKCompt>(PanelDefined.TxOK, panel => panel.setAmount(fen));
}
