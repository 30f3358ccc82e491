/*
 * Opens each panel over the same showcase board, through Show. Values kept in Saver, such as gold,
 * are set before Show so that the panel opens with them.
 */
namespace Gorvindle.Headless;

/// <summary>The panels that open over the stage.</summary>
public sealed class StagePanelShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("UIStagePass", player => Show(player, ConfigUIName.UI_StagePass, new StagePassArgs(23, true, 4680, 10))),
        new("UIStagePass-loss", player => Show(player, ConfigUIName.UI_StagePass, new StagePassArgs(23, false, 90, 0))),
        new("UIPause", player =>
        {
            (Saver.GoldNum, Saver.RedBagNum, Saver.musicBg) = (128, 12.36f, false);
            Show(player, ConfigUIName.UI_Pause, new PauseArgs(23, 1260));
        }),
        new("UIRuler", player => Show(player, ConfigUIName.UI_Ruler)),
        new("UIRuler-props", player =>
        {
            Show(player, ConfigUIName.UI_Ruler);
            // The tab is tapped only after Show has returned, when the panel has had 1.2 seconds
            // to open.
            player.Tap("UIRuler/Sheet/Window/Card/Tabs/Tab1");
        }),
        new("UIReplayConfirm", player => Show(player, ConfigUIName.UI_ReplayConfirm)),
        new("UIPropBuy", player =>
        {
            Saver.GoldNum = 128;
            Show(player, ConfigUIName.UI_PropBuy, (int)ePropType.eBomb);
        }),
        new("UIPropBuy-video", player => Show(player, ConfigUIName.UI_PropBuy, (int)ePropType.eRainBow)),
    ];

    /// <summary>
    /// args go unchanged to ShowUIForms, so their number and types must suit the screen; with none
    /// given, an empty array is passed.
    /// </summary>
    private static void Show(Player player, string screen, params object[] args)
    {
        player.PlayBoard(StageShots.Showcase);
        UIManager.Instance.ShowUIForms(screen, args);
        player.Wait(1.2f);
        // Comes last, to clear offers that turned up during the wait.
        player.DeclineOffers();
    }
}
