namespace Gorvindle.Client.Invite;

/// <summary>
/// The one store of the invite tasks' progress and states. It keeps nothing itself: every read and write goes to the
/// permanent store, and every write tells the rows through "UPDATE_TASK_PROGRESS".
/// </summary>
public sealed class TaskMgr
{
    private const string ProgressPrefix = "Task_Pro_";
    private const string StatePrefix = "Task_State_";

    public static TaskMgr Ins { get; } = new();

    /// <summary>The key of a kind's progress; a kind outside the enumeration goes by its number.</summary>
    public static string ProgressKey(TaskType type) => ProgressPrefix + type;

    public static string StateKey(string id) => StatePrefix + id;

    public TaskState GetStateByTaskId(string id) => (TaskState)Storage.getInt(StateKey(id));

    public void SetStateByTaskId(string id, TaskState state)
    {
        Storage.setInt(StateKey(id), (int)state);
        Announce();
    }

    public int GetProgressByType(TaskType type) => Storage.getInt(ProgressKey(type));

    public void SaveProgressByType(TaskType type, int count)
    {
        Storage.setInt(ProgressKey(type), count);
        Announce();
    }

    public void AddProgressByType(TaskType type)
    {
        Storage.addInt(ProgressKey(type));
        Announce();
    }

    /// <summary>
    /// Whether some configured task is still open, which is what brings the invite hub up by itself. A task whose
    /// reward waits to be claimed, or has been claimed, is not open.
    /// </summary>
    public bool IsHavaTaskNoCompletd()
    {
        if (CorvaneSDK.Config?.TaskConfig is not { } rows)
        {
            return false;
        }

        foreach (var cells in rows.Values)
        {
            if (cells is [{ Length: > 0 } id, ..]
                && GetStateByTaskId(id) is not (TaskState.Completed or TaskState.Geted))
            {
                return true;
            }
        }

        return false;
    }

    private static void Announce() => EventMgr.ins.send(EVENT_KEY.UPDATE_TASK_PROGRESS);
}
