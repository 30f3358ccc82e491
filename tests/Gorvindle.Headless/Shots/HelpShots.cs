/*
 * Supplies shots of the tip panel and of the help panel, the latter once more with two settings
 * overridden. Each shot's action receives a player and shows its panel through Open.
 */
namespace Gorvindle.Headless;

/// <summary>The tips, and the master-and-apprentice help with its groups and with none configured.</summary>
public sealed class HelpShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.WxTipPanel, player => Open<WxTipPanel>(player, PanelDefined.WxTipPanel)),
        new(PanelDefined.BaishiShoutuPanel, player => Open<BaishiShoutuCompt>(player, PanelDefined.BaishiShoutuPanel)),
        new($"{PanelDefined.BaishiShoutuPanel}-empty", player =>
        {
            // Both settings are replaced before the panel opens, so that they are in place when it
            // is shown.
            CorvaneSDK.Config!.ManuallySetConf("GFQQQCfg", "");
            CorvaneSDK.Config.ManuallySetConf("DRQQQCfg", "");
            Open<BaishiShoutuCompt>(player, PanelDefined.BaishiShoutuPanel);
        }),
    ];

    private static void Open<T>(Player player, string name)
        where T : Panel
    {
        player.ShowPanel<T>(name);
    }
}
