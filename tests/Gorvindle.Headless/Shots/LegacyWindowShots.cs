namespace Gorvindle.Headless;

/// <summary>The older game-side windows.</summary>
public sealed class LegacyWindowShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("Legacy-daily-tasks", _ =>
        {
            Data.i.ToDayActiveValue = 40;
            CanvasEveryDayTask.Create().SetInit();
        }),
        new("Legacy-hour-kill", _ =>
        {
            var window = CanvasHourKill.Create();
            window.SetInit();
            window.SelectWithDrawRedBag(0);
        }),
        new("Legacy-hour-kill-lost", _ => CanvasHourKillTips.Create().SetInit("就差一点", "本轮未能中奖，别灰心", "确定")),
        new("Legacy-lucky-day", _ => CanvasEveryDayluck.Create().SetInit()),
        new("Legacy-got-money", _ => CanvasGetMoney.Create().SetInit(eSaveRedBagType.eSpin, 0.3f)),
        new("Legacy-got-money-full", _ => CanvasGetMoney.Create().SetInit(eSaveRedBagType.eSpin, 0)),
        new("Legacy-sign-in", _ => CanvasSignForNew.Create()),
        new("Legacy-sign-in-layout", _ => CanvasSignIn.Create()),
    ];
}
