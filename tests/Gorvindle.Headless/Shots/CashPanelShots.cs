/*
 * Creates two cash windows directly, without UIMgr, and shows one of them a second time with its
 * first slots opened.
 */
namespace Gorvindle.Headless;

/// <summary>The windows that pay into the game-side purse.</summary>
public sealed class CashPanelShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("CashPanel-click", _ => CanvasGetRedBag.Create().SetInit()),
        new("CashPanel-new-user", _ => PanelHongBao03.Create().SetInit()),
        new("CashPanel-new-user-videos", _ =>
        {
            var panel = PanelHongBao03.Create();
            panel.SetInit();
            // The range throws if the panel has fewer slots than the configured count.
            panel.m_items[..PilkuWebConfig.FirstRedbagADCount].ForEach(slot => slot.Btn_Open());
        }),
    ];
}
