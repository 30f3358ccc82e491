namespace Gorvindle.Headless;

/// <summary>The lucky wheel at rest, and with the tip of a balance just short of the target.</summary>
public sealed class WheelShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.RoulettePanel, player => Open(player, fen: null)),
        new("RoulettePanel-tip", player => Open(player, fen: 9995)),
    ];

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
