/*
 * Reads one daily task from a record and judges it against the counters in Data. Progress,
 * finished and taken are worked out at each read, so a task that is kept follows Data without
 * being rebuilt.
 */
namespace Gorvindle.Client.Activities;

/// <summary>What a daily activity task counts.</summary>
public enum eTaskType
{
    eLoginCount = 1,
    eSpinCount,
    eLookAdv,
    ePassStage,
    eWithDrawCount,
    eUsePropCount,
    eUseGold,
    eSeckillCount,
}

/// <summary>A daily activity task, which pays activity points and cash when its count is reached.</summary>
public sealed class TaskInfo0903
{
    public const int FieldCount = 4;

    public TaskInfo0903(int idx, string str)
    {
        var fields = new RecordFields(str);
        // The ID comes from the caller and not from the record. The taken mark is looked up by it,
        // so a task must get the same index each time the records are read.
        ID = idx;
        activeValue = fields.Int(0);
        redbagMoney = fields.Real(1);
        taskType = (eTaskType)fields.Int(2);
        condition = fields.Int(3);
    }

    public int ID { get; }

    public int activeValue { get; }

    public float redbagMoney { get; }

    public eTaskType taskType { get; }

    public int condition { get; }

    /// <summary>
    /// A login task reads 1 whatever Data holds, so a condition of 1 is met at once and one of 2 is
    /// never met.
    /// </summary>
    public int GetCurTaskVal => taskType switch
    {
        eTaskType.eLoginCount => 1,
        eTaskType.eSpinCount => Data.Instance.ToDayUsedTurntable,
        eTaskType.eLookAdv => Data.Instance.todayLookViedoTimes,
        eTaskType.ePassStage => Data.Instance.ToDayPassStage,
        eTaskType.eWithDrawCount => Data.Instance.ToDayWithDrawCount,
        eTaskType.eUsePropCount => Data.Instance.ToDayUsePropCount,
        eTaskType.eUseGold => Data.Instance.ToDayUseGold,
        eTaskType.eSeckillCount => Data.Instance.ToDaySeckillCount,
        _ => 0,
    };

    public bool isFinished => GetCurTaskVal >= condition;

    public bool isGeted => Data.Instance.TaskGetAwardIdxList.Contains(ID);

    /// <summary>0 under way, 1 finished, 2 taken.</summary>
    public int TaskState => isGeted ? 2 : isFinished ? 1 : 0;

    public void SetGet() => Data.Instance.SetTaskGetIdx(ID);
}
