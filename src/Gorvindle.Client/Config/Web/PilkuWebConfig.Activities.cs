namespace Gorvindle.Client.Config;

// The tables of the game-side activities. What is kept once parsed takes a push only in the next run.
public sealed partial class PilkuWebConfig
{
    private const int EcpmLevels = 10;

    private static List<SignConfig0903>? signConfig0903;
    private static List<TaskInfo0903>? taskInfoList;
    private static List<ActiveBoxInfo>? dayActiveBoxAwardList;
    private static List<ActiveBoxInfo>? weekActiveBoxAwardList;

    /// <summary>The withdraw-task rungs of each eCPM level, as <see cref="TaskConfig"/> last built them.</summary>
    public static Dictionary<int, List<TaskInfo>> ecpmTaskDict { get; private set; } = [];

    public static List<TaskInfo0903> TaskInfoList => taskInfoList ??=
        Records("TaskConfig", TaskInfo0903.FieldCount, (id, text) => new TaskInfo0903(id, text));

    public static List<ActiveBoxInfo> DayActiveBoxAwardList => dayActiveBoxAwardList ??=
        Boxes("DayActiveBoxConfig", eActiveBoxType.eToDay);

    public static List<ActiveBoxInfo> WeekActiveBoxAwardList => weekActiveBoxAwardList ??=
        Boxes("WeekActiveBoxConfig", eActiveBoxType.eWeek);

    public static int GetDayActiveMaxVal => DayActiveBoxAwardList.LastOrDefault()?.needAcitveVal ?? 0;

    public static int GetWeekActiveMaxVal => WeekActiveBoxAwardList.LastOrDefault()?.needAcitveVal ?? 0;

    public static List<HourKillInfo> HourKillInfoList() =>
        Records("HourKillConfig", HourKillInfo.FieldCount, (_, text) => new HourKillInfo(text));

    public static List<LotteryInfo> LotteryInfoList() =>
        Records("SpinConfig", LotteryInfo.FieldCount, (_, text) => new LotteryInfo(text));

    /// <summary>The wheel entry at a position counted from 1; null outside the list.</summary>
    public static LotteryInfo? GetLotteryInfo(int id) => LotteryInfoList().ElementAtOrDefault(id - 1);

    /// <summary>The sign-in cycle that the player is in; the configured cycles repeat.</summary>
    public static SignConfig0903? GetSignConfig0903()
    {
        var cycles = signConfig0903 ??= TextOf("SignConfig0903").Split('#')
            .Where(text => text.Contains('-'))
            .Select(text => new SignConfig0903(text))
            .ToList();
        var wanted = cycles.Count == 0 ? Data.Instance.SignCircle : Data.Instance.SignCircle % cycles.Count;
        var found = cycles.Find(cycle => cycle.circle == wanted);
        if (found is null)
        {
            Log.Error($"无法获取到轮次为 ： {wanted} 的签到数据");
        }

        return found;
    }

    public static void TaskConfig() => ecpmTaskDict = Enumerable.Range(1, EcpmLevels).ToDictionary(
        level => level,
        level => Records("ECPMconfig" + level, TaskInfo.FieldCount, (_, text) => new TaskInfo(text)));

    private static List<ActiveBoxInfo> Boxes(string id, eActiveBoxType type) =>
        Records(id, ActiveBoxInfo.FieldCount, (position, text) => new ActiveBoxInfo(type, position, text));
}
