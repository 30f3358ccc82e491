namespace Gorvindle.Headless;

/// <summary>The lucky wheel at rest.</summary>
public sealed class WheelShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.RoulettePanel, player =>
        {
            CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", 1);
            CorvaneSDK.OpenRouletteView(1);
            player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel);
        }),
    ];
}
