namespace Gorvindle.Client.Activities;

/// <summary>
/// A condition row of a stage withdraw tier: the stages to pass, the videos to watch today or the days to sign in,
/// how far the player is, and a button that leads to where the rest is done.
/// </summary>
public sealed class UIWithDrawConditionItem : MyBehaviour
{
    public const int StageCondition = 0;
    public const int VideoCondition = 1;
    public const int SignCondition = 2;

    public required Label desLabel { get; init; }

    public required Label progressLabel { get; init; }

    public required Node btn_go { get; init; }

    public required Node doneMark { get; init; }

    /// <summary>0 stages, 1 videos today, 2 sign-in days.</summary>
    public int type { get; private set; }

    public int condition { get; private set; }

    /// <summary>How far the player is on this row's kind, as the tier's checks count it.</summary>
    public int Progress => type switch
    {
        StageCondition => Data.Instance.PassedStageCount,
        VideoCondition => Data.Instance.todayLookViedoTimes,
        SignCondition => Data.Instance.TotalSignDay,
        _ => 0,
    };

    public bool isFinished => Progress >= condition;

    public static UIWithDrawConditionItem Create(Node parent) =>
        CommonFunction.InstanceTemplate<UIWithDrawConditionItem>(ResourceId.UIWithDrawConditionItem, parent)!;

    public void SetInit(int conditionType, int need)
    {
        (type, condition) = (conditionType, need);
        desLabel.Text = type switch
        {
            StageCondition => Locale.Pick($"通过{need}关", $"Pass {EnglishCount.Of(need, "stage")}"),
            VideoCondition => Locale.Pick($"今日观看{need}个视频", $"Watch {EnglishCount.Of(need, "video")} today"),
            _ => Locale.Pick($"累计签到{need}天", $"Sign in on {EnglishCount.Of(need, "day")}"),
        };
        progressLabel.Text = $"{Math.Min(Progress, need)}/{need}";
        btn_go.Active = !isFinished;
        doneMark.Active = isFinished;
    }

    /// <summary>Leads to where the condition is met: the wheel for videos, the sign-in, or back to the stages.</summary>
    public void OnGoClick()
    {
        if (isFinished)
        {
            return;
        }

        switch (type)
        {
            case VideoCondition:
                CorvaneSDK.OpenRouletteView(1);
                break;
            case SignCondition:
                CanvasSignForNew.Create().SetInit();
                GEM.instance.OnEvent(GameEventEnum.CloseWithDraw);
                break;
            case StageCondition:
                GEM.instance.OnEvent(GameEventEnum.CloseWithDraw);
                break;
        }
    }
}
