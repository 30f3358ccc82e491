using System.Globalization;

namespace Gorvindle.Client.Activities;

/// <summary>
/// A rung row of the older withdraw tasks: its amount, and what is still missing before it can be withdrawn.
/// </summary>
public sealed class UITaskItem : MyBehaviour
{
    public const string LockDes = "<size=40>提现<color=#E3514C>上一档后</color>\n可立即提现</size>";
    public const string FinishedDes = "<size=40>可<color=#E3514C>立即提现</color>到微信</size>";

    private const string LockDesEn = "Withdraw <color=#E3514C>the tier before</color>\nto unlock";
    private const string FinishedDesEn = "Ready to <color=#E3514C>withdraw</color> now";
    private const string PassedDes = "已提现";
    private const string PassedDesEn = "Withdrawn";

    public required Label moneyLabel { get; init; }

    public required Label desLabel { get; init; }

    public required Node bg_curSelect { get; init; }

    public required Node bg_normal { get; init; }

    public required Node btn_withDraw { get; init; }

    public required Node btn_not { get; init; }

    public TaskInfo? taskinfo { get; private set; }

    public static UITaskItem Create(Node parent) =>
        CommonFunction.InstanceTemplate<UITaskItem>(ResourceId.item_task, parent)!;

    public void SetInit(TaskInfo info)
    {
        taskinfo = info;
        moneyLabel.Text = MoneyText.Of(info.money);
        var state = info.GetTaskState;
        switch (state)
        {
            case eTaskState.eLock:
                desLabel.Text = IsStageShort(info) ? StageDes(info.passStage) : Locale.Pick(LockDes, LockDesEn);
                break;
            case eTaskState.eFinished:
                desLabel.Text = Locale.Pick(FinishedDes, FinishedDesEn);
                break;
            case eTaskState.eRunTask:
                RunTaskShowDes(info);
                break;
            case eTaskState.eNone:
                desLabel.Text = Locale.Pick(PassedDes, PassedDesEn);
                break;
        }

        // A rung behind the current one is paid already, so it offers neither the button nor "not yet".
        bg_normal.Active = state == eTaskState.eLock;
        bg_curSelect.Active = !bg_normal.Active;
        btn_withDraw.Active = state == eTaskState.eFinished;
        btn_not.Active = state is eTaskState.eRunTask or eTaskState.eLock;
    }

    /// <summary>Names the first of the rung's needs that is not met yet: the stage, the videos, the login days.</summary>
    public void RunTaskShowDes(TaskInfo info)
    {
        var data = Data.Instance;
        if (IsStageShort(info))
        {
            desLabel.Text = StageDes(info.passStage);
        }
        else if (info.lookVideo != 0 && data.lookVideoTimes < info.lookVideo)
        {
            desLabel.Text = Need(
                "<size=40>再看<color=#E3514C>{0}</color>次视频\n可立即提现</size>",
                "Watch <color=#E3514C>{0}</color> more {1}\nto withdraw",
                info.lookVideo - data.lookVideoTimes,
                "video");
        }
        else if (info.loginDay != 0 && data.LoginDay < info.loginDay)
        {
            desLabel.Text = Need(
                "<size=40>再登录<color=#E3514C>{0}</color>天\n可立即提现</size>",
                "Log in on <color=#E3514C>{0}</color> more {1}\nto withdraw",
                info.loginDay - data.LoginDay,
                "day");
        }
    }

    /// <summary>The withdraw-task window, which would pay a finished rung, is not part of the game.</summary>
    public void OnGetClick()
    {
    }

    private static bool IsStageShort(TaskInfo info) =>
        info.passStage != 0 && Data.Instance.CurrentMaxLevel < info.passStage;

    private static string StageDes(int stage) => Need(
        "<size=40>通过第<color=#E3514C>{0}</color>关\n可立即提现</size>",
        "Pass stage <color=#E3514C>{0}</color>\nto withdraw",
        stage);

    /// <summary>The count goes in as {0}, and the English noun, agreeing with it, as {1}.</summary>
    private static string Need(string chinese, string english, int count, string noun = "") =>
        string.Format(CultureInfo.InvariantCulture, Locale.Pick(chinese, english), count, EnglishCount.Word(count, noun));
}
