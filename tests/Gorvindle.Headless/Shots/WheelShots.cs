using System.Text.Json.Nodes;

namespace Gorvindle.Headless;

/// <summary>
/// The lucky wheel at rest, with the tip of a balance just short of the target, and as it shows a prize of ingots or
/// diamonds that it has stopped on; and with a cash prize that waits for its result, which the spin button settles
/// with no video.
/// </summary>
public sealed class WheelShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.RoulettePanel, player => Open(player, fen: null)),
        new("RoulettePanel-tip", player => Open(player, fen: 9995)),
        new("RoulettePanel-ingots-won", player => Win(player, slot: 2)),
        new("RoulettePanel-diamonds-won", player => Win(player, slot: 6)),
        new("RoulettePanel-pending", player =>
        {
            CommFun.KeepPrize(0, "shot", "dzp", "3", "0.3");
            Open(player, fen: null);
        }),
    ];

    private static void Win(Player player, int slot)
    {
        var served = player.Phone.Sandbox.Backend.Config;
        served["dzp_act_awards"] = new JsonArray(served["dzp_act_awards"]![slot]!.DeepClone());
        Open(player, fen: null);
        var wheel = UIMgr.ins.getExistUI<RouletteCompt>(PanelDefined.RoulettePanel)!;
        player.Tap(wheel.adStartBtn);
        player.WatchVideo();
        player.WaitUntil(() => !wheel.Rouletting);
    }

    private static void Open(Player player, int? fen)
    {
        if (fen is { } balance)
        {
            CorvaneSDK.RedBag.AddBalance(balance - CorvaneSDK.RedBag.Balance);
        }

        CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", 1);
        CorvaneSDK.OpenRouletteView(1);
        player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel);
    }
}
