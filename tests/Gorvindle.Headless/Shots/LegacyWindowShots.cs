/*
 * Supplies shots of the older windows and of loose rows from the withdraw windows. Where a shot
 * depends on player progress, it writes that to the shared Data.i first and only then creates the
 * window or rows and calls SetInit. Rows gives such rows a dialog and a scroll list of their own,
 * and passes the list's content node to the fill action.
 */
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
        new("Legacy-daily-task-tips", _ =>
        {
            Data.i.ToDayActiveValue = 40;
            var window = CanvasEveryDayTask.Create();
            window.SetInit();
            // Both clicks come after SetInit, and taking the last box needs each list to hold at
            // least one.
            window.dayBoxAwardList[^1].OnBoxClick();
            window.weekBoxAwardList[^1].OnBoxClick();
        }),
        new("Legacy-hour-kill", _ =>
        {
            var window = CanvasHourKill.Create();
            window.SetInit();
            window.SelectWithDrawRedBag(0);
        }),
        new("Legacy-hour-kill-lost", _ => CanvasHourKillTips.Create().SetInit(
            Locale.Pick("就差一点", "So close"),
            Locale.Pick("本轮未能中奖，别灰心", "No win this round. Better luck next hour!"),
            Locale.Pick("确定", "OK"))),
        new("Legacy-lucky-day", _ => CanvasEveryDayluck.Create().SetInit()),
        new("Legacy-got-money", _ => CanvasGetMoney.Create().SetInit(eSaveRedBagType.eSpin, 0.3f)),
        new("Legacy-got-money-full", _ => CanvasGetMoney.Create().SetInit(eSaveRedBagType.eSpin, 0)),
        new("Legacy-sign-in", _ => CanvasSignForNew.Create()),
        new("Legacy-sign-in-layout", _ => CanvasSignIn.Create()),
        new("Legacy-withdraw-task-rungs", _ => Rows(list =>
        {
            // The second rung is running; behind it one is passed, ahead one waits on a stage and one on the rung.
            (Data.i.CurTaskID, Data.i.lookVideoTimes, Data.i.CurrentMaxLevel) = (2, 3, 6);
            // CurTaskID is 2, so the leading numbers 1 to 4 put one rung behind the running one
            // and two ahead. The cast is needed because foreach gives a collection expression no
            // type of its own.
            foreach (var rung in (string[])["1:0:0:0:0.3", "2:20:5:1:1.5", "3:50:30:5:3", "4:80:0:7:5"])
            {
                UITaskItem.Create(list).SetInit(new TaskInfo(rung));
            }
        })),
        new("Legacy-withdraw-task-finished", _ => Rows(list =>
        {
            (Data.i.CurTaskID, Data.i.lookVideoTimes, Data.i.CurrentMaxLevel) = (2, 20, 6);
            // lookVideoTimes is now 20, equal to the second number of this rung, where the shot
            // above had 3.
            UITaskItem.Create(list).SetInit(new TaskInfo("2:20:5:1:1.5"));
            UITaskItem.Create(list).SetInit(new TaskInfo("3:50:0:5:3"));
        })),
        new("Legacy-withdraw-conditions", _ => Rows(list =>
        {
            (Data.i.CurrentMaxLevel, Data.i.todayLookViedoTimes, Data.i.TotalSignDay) = (4, 5, 1);
            // Against the values just set, 4 of 10 stages and 1 of 3 sign-ins fall short, while 5
            // of 5 videos is just enough.
            UIWithDrawConditionItem.Create(list).SetInit(UIWithDrawConditionItem.StageCondition, 10);
            UIWithDrawConditionItem.Create(list).SetInit(UIWithDrawConditionItem.VideoCondition, 5);
            UIWithDrawConditionItem.Create(list).SetInit(UIWithDrawConditionItem.SignCondition, 3);
        })),
    ];

    /// <summary>Rows of the older withdraw windows, which are not built themselves, on a card of their own.</summary>
    private static void Rows(Action<Node> fill) => Node.Build("WithdrawRows", LayerControl.LayerWindowUI, root =>
    {
        var sheet = root.Sheet();
        sheet.Backdrop();
        var card = sheet.Dialog(Locale.Pick("提现", "Withdraw"), 860, root.Destroy);
        card.PlayMoneyNote();
        var list = card.ScrollList(660, 540);
        // Moving the viewport's parent shifts the list as a whole; the rows themselves go into
        // Content.
        list.Viewport.Parent!.At(0, -10);
        fill(list.Content);
    });
}
