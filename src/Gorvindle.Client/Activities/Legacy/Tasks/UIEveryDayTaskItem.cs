/*
 * Shows one daily task and acts on its button. UpdateItem must run first, as it stores the task
 * that OnGetClick reads at the tap. A finished task goes to Claim, which pays it and raises
 * UpdateEveryTask; an unfinished one plays a video or closes the window through Leave, by its
 * type.
 */
namespace Gorvindle.Client.Activities;

/// <summary>A row of the daily task window: one task, its progress, and a button that claims it or leads to it.</summary>
public sealed class UIEveryDayTaskItem : Component
{
    public required Label redbagMoneyLabel { get; init; }

    public required Label taskDesLabel { get; init; }

    public required Label activeAwardLabel { get; init; }

    public required Image task_progress { get; init; }

    public required Label taskProLabel { get; init; }

    public required Node btn_get { get; init; }

    public required Label btnLabel { get; init; }

    public TaskInfo0903? m_info { get; private set; }

    public void UpdateItem(TaskInfo0903 info)
    {
        m_info = info;
        var progress = info.GetCurTaskVal;
        redbagMoneyLabel.Text = MoneyText.Of(info.redbagMoney);
        taskDesLabel.Text = Description(info.taskType, info.condition);
        activeAwardLabel.Text = Locale.Pick("活跃度+", "Activity +") + info.activeValue;
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole numbers would give 0. A
        // condition of 0 shows a full bar, in line with isFinished, and is never divided by.
        task_progress.FillAmount = info.condition == 0 ? 1 : (float)progress / info.condition;
        taskProLabel.Text = $"{progress}/{info.condition}";
        btnLabel.Text = info.isFinished ? Locale.Pick("领取", "Claim") : ButtonText(info.taskType);
        // An empty caption hides the button. That happens to an unfinished login task, which has
        // nowhere to lead to; once finished, the same row shows the claim caption.
        btn_get.Active = btnLabel.Text != "";
    }

    public void OnGetClick()
    {
        // Taps are ignored before the row is filled and after the award is taken. The second check
        // keeps another tap from paying the task again.
        if (m_info is not { } info || info.isGeted)
        {
            return;
        }

        if (info.isFinished)
        {
            Claim(info);
            return;
        }

        switch (info.taskType)
        {
            case eTaskType.eSpinCount:
                Leave("打开转盘");
                CorvaneSDK.OpenRouletteView(1);
                break;
            case eTaskType.eLookAdv:
                // The window stays open here, unlike in the cases that call Leave, and the
                // callback raises UpdateEveryTask so that listeners can show the new count.
                videoManage.i.ShowRewardVideoAd(
                    () => GEM.instance.OnEvent(GameEventEnum.UpdateEveryTask), adlogT.adlog_dailytask);
                break;
            case eTaskType.ePassStage or eTaskType.eUsePropCount or eTaskType.eUseGold:
                Leave("直接关闭");
                break;
            case eTaskType.eWithDrawCount:
                Leave("打开提现界面");
                break;
            case eTaskType.eSeckillCount:
                Leave("打开整点秒杀");
                break;
        }
    }

    private static void Leave(string why)
    {
        MyDebug.Log(why);
        GEM.instance.OnEvent(GameEventEnum.CloseEveryTask);
    }

    /// <summary>
    /// Checks nothing itself and relies on OnGetClick having found the task finished and not yet
    /// taken.
    /// </summary>
    private static void Claim(TaskInfo0903 info)
    {
        MyDebug.Log("任务完成");
        Data.i.ToDayActiveValue += info.activeValue;
        Data.i.WeekActiveValue += info.activeValue;
        info.SetGet();
        // Raised after the points and SetGet, so that a listener reading Data finds the claim
        // already entered.
        GEM.instance.OnEvent(GameEventEnum.UpdateEveryTask);
        // The money window gets the amount returned here and not redbagMoney, so it shows what the
        // update reports as credited.
        var credited = redbagConfig.updateCurrentMoney(info.redbagMoney);
        CanvasGetMoney.Create().SetInit(eSaveRedBagType.eTask, credited);
        DispathMethod.dispathEvent(ImageSkillNum.BUTTOMSKILLREFRESH, false);
    }

    private static string Description(eTaskType type, int n) => type switch
    {
        eTaskType.eLoginCount => Locale.Pick($"每日登录{n}次游戏", $"Play today ({n})"),
        eTaskType.eSpinCount => Locale.Pick($"转盘{n}次", $"Spin the wheel {EnglishCount.Times(n)}"),
        eTaskType.eLookAdv => Locale.Pick($"观看视频{n}次", $"Watch {EnglishCount.Of(n, "video")}"),
        eTaskType.ePassStage => Locale.Pick($"累计闯{n}关", $"Pass {EnglishCount.Of(n, "stage")}"),
        eTaskType.eWithDrawCount => Locale.Pick($"参与提现{n}次", $"Withdraw {EnglishCount.Times(n)}"),
        eTaskType.eUsePropCount => Locale.Pick($"使用开局道具{n}次", $"Use {EnglishCount.Of(n, "start prop")}"),
        eTaskType.eUseGold => Locale.Pick($"消耗金币{n}", $"Spend {n} gold"),
        eTaskType.eSeckillCount => Locale.Pick($"参与整点秒杀{n}次", $"Join {EnglishCount.Of(n, "hourly draw")}"),
        _ => "",
    };

    private static string ButtonText(eTaskType type) => type switch
    {
        eTaskType.eLookAdv => Locale.Pick("观看", "Watch"),
        eTaskType.ePassStage => Locale.Pick("去闯关", "Play"),
        eTaskType.eSpinCount or eTaskType.eWithDrawCount or eTaskType.eUsePropCount or eTaskType.eUseGold
            or eTaskType.eSeckillCount => Locale.Pick("前往", "Go"),
        _ => "",
    };
}
