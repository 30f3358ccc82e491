/*
 * Supplies the developer grid with its cells, each a caption function paired with an action for
 * the press. Cheats yields them lazily, and the yield order is the cell order. The actions change
 * the live state directly, through Player, Saver, NetworkTime, redbagConfig and HttpInstance, and
 * the small Add methods below cover the presses that must move two values together or announce the
 * change. Captions are given in Chinese and English, and Pick returns the one to show.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.DevTools;

// The button cells in order. A caption is read again at every refresh, so it always shows the value it names.
public sealed partial class DevAssistantGUI
{
    /// <summary>
    /// Hour and Day are in seconds, the unit passed to SetTestTime.
    /// </summary>
    private const int Hour = 3600;
    private const int Day = 86_400;
    /// <summary>
    /// Equals the length of a shortened id, 6 + 1 + 6 characters, so an id is cut just when that
    /// makes it shorter.
    /// </summary>
    private const int ShownIdLength = 13;

    private static readonly float[] Speeds = [1, 2, 4, 8, 0.5f, 0.25f, 0.1f, 0.01f];

    /// <summary>
    /// Looked up at each use, so captions and presses work on the current Data instance and not on
    /// one captured when the cells were made.
    /// </summary>
    private static Data Player => Data.Instance;

    private static IEnumerable<(Func<string> Caption, Action? Press)> Cheats()
    {
        foreach (var speed in Speeds)
        {
            // The loop variable is new in each round, so each pair of lambdas keeps its own speed.
            // The loops below rely on the same rule.
            yield return (() => Pick($"{speed}倍速", $"Speed ×{speed}"), () => Time.Scale = speed);
        }

        yield return (() => Pick($"签到天数-1({Player.signDay})", $"Sign day -1 ({Player.signDay})"), () => AddSignDays(-1));
        yield return (() => Pick($"签到天数+1({Player.signDay})", $"Sign day +1 ({Player.signDay})"), () => AddSignDays(1));
        // Moves today's count alone; the latest stage cells further down move this count and
        // CurrentMaxLevel together.
        yield return (() => Pick($"当日通关次数-1({Player.ToDayPassStage})", $"Passed today -1 ({Player.ToDayPassStage})"),
            () => Player.ToDayPassStage--);
        yield return (() => Pick($"当日通关次数+1({Player.ToDayPassStage})", $"Passed today +1 ({Player.ToDayPassStage})"),
            () => Player.ToDayPassStage++);
        foreach (var videos in (int[])[-1, 1, 100, 1000])
        {
            // The format has one section for positive and one for negative numbers, so 100 shows
            // as +100 and -1 as -1.
            yield return (() => Pick($"观看视频{videos:+0;-0}({Player.todayLookViedoTimes})",
                $"Videos {videos:+0;-0} ({Player.todayLookViedoTimes})"), () => AddVideos(videos));
        }

        foreach (var (hours, seconds) in ((string, int)[])[("-1", -Hour), ("+1", Hour), ("-24", -Day), ("+24", Day)])
        {
            yield return (() => Pick($"时间{hours}({ClockText})", $"Clock {hours} h ({ClockText})"),
                () => NetworkTime.SetTestTime(seconds));
        }

        yield return (() => Pick($"最新关卡-1({Player.CurrentMaxLevel})", $"Latest stage -1 ({Player.CurrentMaxLevel})"),
            () => AddStages(-1));
        yield return (() => Pick($"最新关卡+1({Player.CurrentMaxLevel})", $"Latest stage +1 ({Player.CurrentMaxLevel})"),
            () => AddStages(1));
        // A null action marks a cell that shows a value and has nothing to press.
        yield return (() => "UUID:\n" + Shortened(Player.PhoneUUID), null);
        yield return (() => Pick("特殊:", "Special:") + (Player.isSpecialModel ? "True" : "False"), null);
        yield return (() => Pick("红包位置:", "Bag slots:") + LocalData.GetString(LocalKey.TurntableHongBaoIndex), null);
        yield return (() => Pick("转盘红包:", "Wheel bag:") + (Player.isturntableDev ? "True" : "False"),
            () => Player.isturntableDev = !Player.isturntableDev);
        // The amount is paired with its own text, so the caption does not depend on how a float is
        // formatted.
        foreach (var (shown, yuan) in ((string, float)[])[("0.01", 0.01f), ("1", 1), ("10", 10)])
        {
            yield return (() => Pick($"红包+{shown}({CashText})", $"Cash +{shown} ({CashText})"), () => AddCash(yuan));
        }

        yield return (() => Pick($"昨日广告次数+10({Player.yesterdayLookVideoTimes})",
            $"Yesterday's videos +10 ({Player.yesterdayLookVideoTimes})"), () => Player.yesterdayLookVideoTimes += 10);
        // The day is moved through the test clock, not by writing GameStartDay, so the caption
        // follows from what the clock does to that value.
        yield return (() => Pick($"游戏天数+1({Player.GameStartDay})", $"Game day +1 ({Player.GameStartDay})"),
            () => NetworkTime.SetTestTime(Day));
        yield return (() => Pick($"游戏天数-1({Player.GameStartDay})", $"Game day -1 ({Player.GameStartDay})"),
            () => NetworkTime.SetTestTime(-Day));
        // Does nothing while there is no HttpInstance.
        yield return (() => Pick("清除玩家数据", "Wipe server data"), () => HttpInstance.Instance?.ClearPlayDataReq());
        yield return (() => Pick("上报eCPM 1", "Report eCPM 1"), () => HttpInstance.Instance?.ReportECPMLevel(1));
        yield return (() => Pick($"活跃度+10 ({Player.ToDayActiveValue})", $"Activity +10 ({Player.ToDayActiveValue})"),
            AddActivity);
        yield return (() => Pick($"金币+100 ({Saver.GoldNum})", $"Gold +100 ({Saver.GoldNum})"), () => AddGold(100));
        // A negative amount passes through the Saver.GoldNum setter, so this press also adds 100
        // to the gold spent today.
        yield return (() => Pick($"金币-100 ({Saver.GoldNum})", $"Gold -100 ({Saver.GoldNum})"), () => AddGold(-100));
        yield return (() => Pick($"开启免广告 ({Bool(Player.isJumpAdv)})", $"Skip videos on ({Bool(Player.isJumpAdv)})"),
            () => Player.isJumpAdv = true);
        yield return (() => Pick($"关闭免广告 ({Bool(Player.isJumpAdv)})", $"Skip videos off ({Bool(Player.isJumpAdv)})"),
            () => Player.isJumpAdv = false);
    }

    private static string ClockText => CommonFunction.IntChooseTime(NetworkTime.DayNow);

    private static string CashText => $"{redbagConfig.getRealMoney()}";

    /// <summary>A whole device id is too long for a cell, and its two ends tell phones apart well enough.</summary>
    public static string Shortened(string id) => id.Length <= ShownIdLength ? id : $"{id[..6]}…{id[^6..]}";

    private static string Bool(bool value) => value ? "True" : "False";

    /// <summary>
    /// The current and the total count move by the same step, so the distance between them is kept.
    /// </summary>
    private static void AddSignDays(int days)
    {
        Player.signDay += days;
        Player.TotalSignDay += days;
    }

    private static void AddVideos(int videos)
    {
        Player.lookVideoTimes += videos;
        Player.todayLookViedoTimes += videos;
    }

    /// <summary>
    /// A step of -1 takes back a pass of today as well as the stage, mirroring what +1 adds.
    /// </summary>
    private static void AddStages(int stages)
    {
        Player.ToDayPassStage += stages;
        Player.CurrentMaxLevel += stages;
    }

    /// <summary>The refresh goes out even when the balance would reach its limit and stays as it was.</summary>
    private static void AddCash(float yuan)
    {
        redbagConfig.updateCurrentMoney(yuan);
        DispathMethod.dispathEvent(ImageSkillNum.BUTTOMSKILLREFRESH, false);
    }

    private static void AddActivity()
    {
        Player.ToDayActiveValue += 10;
        Player.WeekActiveValue += 10;
    }

    private static void AddGold(int gold)
    {
        Saver.GoldNum += gold;
        // Raised after the save has changed, so that a listener which reads the gold gets the new
        // amount.
        GEM.instance.OnEvent(GameEventEnum.updateTopBar);
    }
}
