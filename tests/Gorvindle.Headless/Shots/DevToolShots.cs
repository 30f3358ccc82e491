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
            for (var i = 0; i < 60; i++)
            {
                CanvasConsole.Print($"第{i}行 line {i}: volley ended, 3 bricks left");
            }
        }),
        new("Panel测试", _ => Panel测试.Create()),
    ];

    private static Shot Dev(string name, Action<Player> arrange) =>
        new(name, arrange) { Start = Player.StartDeveloping };
}
