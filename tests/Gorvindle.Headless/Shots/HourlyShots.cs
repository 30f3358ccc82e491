namespace Gorvindle.Headless;

/// <summary>
/// The hourly draw: its registration before and after signing up, and the open draw, in both modes; and the prompt
/// of a tier that asks for more sign-ins; and the open draw while a withdrawal waits for its result, which a tap on any
/// tier sends again with no video.
/// </summary>
public sealed class HourlyShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.HourlyKillEnterPanel, player => Open(player)),
        new($"{PanelDefined.HourlyKillEnterPanel}-registered", player =>
        {
            HourlyCycle.Register();
            Open(player);
        }),
        new($"{PanelDefined.HourlyKillEnterPanel}-points", player =>
        {
            PointsMode.Enter();
            Open(player);
        }),
        new(PanelDefined.HourlyKillPanel, player => Open(player, isDue: true)),
        new($"{PanelDefined.HourlyKillPanel}-sign-in", player =>
        {
            Open(player, isDue: true);
            var draw = UIMgr.ins.getExistUI<HourlyKillCompt>(PanelDefined.HourlyKillPanel)!;
            player.Tap(draw.Cards[1].Find("Grab")!.Require<Button>());
            player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        }),
        new($"{PanelDefined.HourlyKillPanel}-pending", player =>
        {
            new PendingWithdrawal("hourly", "hourly", "1", 30, "shot").Keep();
            Open(player, isDue: true);
        }),
        new($"{PanelDefined.HourlyKillPanel}-points", player =>
        {
            PointsMode.Enter();
            Open(player, isDue: true);
        }),
    ];

    private static void Open(Player player, bool isDue = false)
    {
        if (isDue)
        {
            HourlyCycle.Register();
            HourlyCycle.MarkOpen(true);
        }

        CorvaneSDK.Config!.ManuallySetConf("IsOpenMS", 1);
        CorvaneSDK.OpenHourlyKillView();
        player.AwaitPanel<Panel>(isDue ? PanelDefined.HourlyKillPanel : PanelDefined.HourlyKillEnterPanel);
    }
}
