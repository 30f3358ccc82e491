namespace Gorvindle.Client.Activities;

/// <summary>Where a withdraw-task rung stands; <see cref="eNone"/> is one that lies behind the player.</summary>
public enum eTaskState
{
    eNone,
    eRunTask,
    eFinished,
    eLock,
}

/// <summary>A rung of the withdraw tasks, reached by videos watched, stages reached and days logged in.</summary>
public sealed class TaskInfo
{
    public const int FieldCount = 5;

    public TaskInfo(string strs)
    {
        var fields = new RecordFields(strs);
        taskID = fields.Int(0);
        lookVideo = fields.Int(1);
        passStage = fields.Int(2);
        loginDay = fields.Int(3);
        money = fields.Real(4);
    }

    public int taskID { get; }

    public int lookVideo { get; }

    public int passStage { get; }

    public int loginDay { get; }

    public float money { get; }

    public bool isCompleteTask => Data.Instance.lookVideoTimes >= lookVideo
        && Data.Instance.CurrentMaxLevel >= passStage
        && Data.Instance.LoginDay >= loginDay;

    public eTaskState GetTaskState => taskID.CompareTo(Data.Instance.CurTaskID) switch
    {
        < 0 => eTaskState.eNone,
        > 0 => eTaskState.eLock,
        _ => isCompleteTask ? eTaskState.eFinished : eTaskState.eRunTask,
    };
}
