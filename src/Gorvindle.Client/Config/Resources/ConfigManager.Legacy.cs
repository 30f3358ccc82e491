/*
 * Turns two CSV assets into dictionaries by id and keeps the progress of daily tasks in memory.
 * The dictionaries are empty until ResomDailyTask and ResomTurntable have run, and lookups before
 * that find nothing. Progress is changed on the task objects themselves and is not saved here.
 */
namespace Gorvindle.Client.Config;

// The older daily-task and wheel tables. No start-up step reads them.
public sealed partial class ConfigManager
{
    private readonly Dictionary<int, DailyTask> m_dicDailyTask = [];
    private readonly Dictionary<int, Turntable> m_dicTurntable = [];

    public void ResomDailyTask()
    {
        // The header line is skipped, and a row without exactly four cells is dropped silently,
        // which also disposes of a blank last line.
        foreach (var task in RowsOf(ResourceId.DailyTask, 4).Select(cells => new DailyTask(cells)))
        {
            // A later row with the same id wins. Reading the table again puts new objects in place
            // of the old ones, along with any progress they held.
            m_dicDailyTask[task.ID] = task;
        }
    }

    public void ResomTurntable()
    {
        foreach (var slot in RowsOf(ResourceId.Turntable, 3).Select(cells => new Turntable(cells)))
        {
            m_dicTurntable[slot.ID] = slot;
        }
    }

    public Dictionary<int, DailyTask> getAllDailyTask() => m_dicDailyTask;

    public Dictionary<int, Turntable> getAllTurntable() => m_dicTurntable;

    public int getAllDailyTaskCount() => m_dicDailyTask.Count;

    public DailyTask? getDailyTaskByID(int id) => m_dicDailyTask.GetValueOrDefault(id);

    /// <summary>
    /// The sign is ignored: -3 adds 3, so progress cannot be lowered here. An unknown id does
    /// nothing.
    /// </summary>
    public void updateTaskNumById(int taskId, int addNum) => getDailyTaskByID(taskId)?.doNum += Math.Abs(addNum);

    public void reSetTask()
    {
        foreach (var task in m_dicDailyTask.Values)
        {
            task.doNum = 0;
            task.isGot = false;
        }

        // Sent after the loop, so that listeners find every task already cleared.
        DispathMethod.dispathEvent("refreshTask");
    }

    /// <summary>The sprite id for a reward word; empty for an unknown word.</summary>
    public string getPicName(string? type) => type switch
    {
        "money" or "money1" => ResourceId.icon_redbag,
        "gold" => "coin",
        "skill1" => ResourceId.icon_prop_1,
        "skill2" => ResourceId.icon_prop_2,
        "skill3" => ResourceId.icon_prop_3,
        "skill4" => ResourceId.icon_prop_4,
        "iphone" => ResourceId.iphone,
        _ => "",
    };

    // Either line ending will do, since a checkout turns one into the other.
    private static IEnumerable<List<string>> RowsOf(string id, int cellCount) => (LoadManager.LoadString(id) ?? "")
        .Split(["\r\n", "\n"], StringSplitOptions.None)
        .Skip(1)
        .Select(CommonFunction.ResolveCSV)
        .Where(cells => cells.Count == cellCount);
}
