using Gorvindle.Client.DevTools;

namespace Gorvindle.Headless;

/// <summary>The developer's variant: the stage test screen, the cheat grid, the console and the launch panel.</summary>
public sealed class DevToolShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        Dev("UIGM", player =>
        {
            GMData.instance.chessNotMove = true;
            player.Tap(player.Stage.btn_unit);
        }),
        Dev("DevAssistantGUI-switch", _ => { }),
        Dev("DevAssistantGUI", player => player.Tap(Scenes.Find<DevAssistantGUI>()!.SwitchButton)),
        Dev("CanvasConsole", _ =>
        {
            for (var i = 0; i < ConsoleLines; i++)
            {
                CanvasConsole.Print($"{ConsoleLine(i)} line {i}: volley ended, 3 bricks left");
            }
        }) with
        {
            // The console shows the log, whose lines may be Chinese in either language.
            StandInChinese = [.. Enumerable.Range(0, ConsoleLines).Select(ConsoleLine)],
        },
        new("Panel测试", _ => Panel测试.Create()),
    ];

    private const int ConsoleLines = 60;

    private static string ConsoleLine(int i) => $"第{i}行";

    private static Shot Dev(string name, Action<Player> arrange) =>
        new(name, arrange) { Start = Player.StartDeveloping };
}
