/*
 * Parses one activity box from its configuration text and tells whether it can be opened. The
 * points and the list of taken boxes live in Data, the daily or the weekly ones by activeType, so
 * the state is worked out at each read and nothing here needs refreshing when points change.
 * SetGeted only records the box as taken; it pays no award.
 */
namespace Gorvindle.Client.Activities;

/// <summary>A box that activity points open: "40:1-100&amp;2-1" needs 40 and holds 100 gold and one bomb.</summary>
public sealed class ActiveBoxInfo
{
    public const int FieldCount = 2;

    public ActiveBoxInfo(eActiveBoxType type, int idx, string str)
    {
        var fields = new RecordFields(str);
        ID = idx;
        activeType = type;
        needAcitveVal = fields.Int(0);
        foreach (var award in fields.Text(1).Split('&').Select(text => new RecordFields(text, '-')))
        {
            // A piece that lacks a type or a count is skipped without a log entry.
            if (award.Count >= 2)
            {
                AddAward((eActiveBoxAwardType)award.Int(0), award.Int(1));
            }
        }
    }

    public int ID { get; }

    public int needAcitveVal { get; }

    public OrderedDictionary<eActiveBoxAwardType, int> awardDict { get; } = [];

    public eActiveBoxType activeType { get; }

    public eActiveBoxType boxType => activeType;

    public bool isGeted =>
        (IsWeekly ? Data.Instance.WeekBoxGetAwardIdxList : Data.Instance.BoxGetAwardIdxList).Contains(ID);

    /// <summary>
    /// Taken is tested first, so an opened box stays taken however many points there are. For a box
    /// that needs 40, 39 points leave it unfinished and 40 finish it.
    /// </summary>
    public eActiveBoxAwardState GetBoxState =>
        isGeted ? eActiveBoxAwardState.eGeted
        : ActiveValue >= needAcitveVal ? eActiveBoxAwardState.eFinished
        : eActiveBoxAwardState.eUnfinished;

    public bool isFinished => GetBoxState == eActiveBoxAwardState.eFinished;

    private bool IsWeekly => activeType == eActiveBoxType.eWeek;

    private int ActiveValue => IsWeekly ? Data.Instance.WeekActiveValue : Data.Instance.ToDayActiveValue;

    public void SetGeted()
    {
        if (IsWeekly)
        {
            Data.Instance.SetWeekActiveBoxGetIdx(ID);
        }
        else
        {
            Data.Instance.SetActiveBoxGetIdx(ID);
        }
    }

    private void AddAward(eActiveBoxAwardType type, int count)
    {
        // A repeated type is logged but not lost: "1-100&1-50" ends as 150 of type 1, in the place
        // of its first entry.
        if (!awardDict.TryAdd(type, count))
        {
            Log.Error("宝箱活跃奖励配置 有重复类型　:" + type);
            awardDict[type] += count;
        }
    }
}
