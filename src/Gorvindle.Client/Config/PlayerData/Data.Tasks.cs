/*
 * Stores the daily task counters and activity points in LocalData and the claimed rewards in three
 * ClaimList objects, each with its own save key. TomorrowData clears the daily part and
 * WeekClearData the weekly part.
 */
namespace Gorvindle.Client.Config;

// Progress on the daily tasks, the activity points that they give, and the rewards already claimed.
public sealed partial class Data
{
    private readonly ClaimList _tasks = new("LocalTaskGetAwardList");
    private readonly ClaimList _dayBoxes = new("LocalActiveBoxGetList");
    private readonly ClaimList _weekBoxes = new("LocalWeekActiveBoxGetList");

    public int ToDayPassStage
    {
        get => LocalData.GetInt("LocalToDayPassStage");
        set => LocalData.SetInt("LocalToDayPassStage", value);
    }

    public int ToDayUseGold
    {
        get => LocalData.GetInt("LocalUseGold");
        set => LocalData.SetInt("LocalUseGold", value);
    }

    public int ToDayUsePropCount
    {
        get => LocalData.GetInt("LocalUsePropCount");
        set => LocalData.SetInt("LocalUsePropCount", value);
    }

    public int ToDayActiveValue
    {
        get => LocalData.GetInt("LocalToDayActiveVal");
        set => LocalData.SetInt("LocalToDayActiveVal", value);
    }

    public int WeekActiveValue
    {
        get => LocalData.GetInt("LocalWeekActiveVal");
        set
        {
            // Sends today's points as they stand now together with the new weekly total, so a
            // change to ToDayActiveValue has to come first to be in the log. The weekly reset
            // passes through here too and is logged with 0.
            aliyuData.Instance?.SendActiveLog(ToDayActiveValue, value);
            LocalData.SetInt("LocalWeekActiveVal", value);
        }
    }

    /// <summary>
    /// The getter hands out the list that ClaimList caches, so adding to it directly skips the
    /// save. SetTaskGetIdx saves, and ignores an index already claimed.
    /// </summary>
    public List<int> TaskGetAwardIdxList
    {
        get => _tasks.Indexes;
        set => _tasks.Indexes = value;
    }

    public List<int> BoxGetAwardIdxList
    {
        get => _dayBoxes.Indexes;
        set => _dayBoxes.Indexes = value;
    }

    public List<int> WeekBoxGetAwardIdxList
    {
        get => _weekBoxes.Indexes;
        set => _weekBoxes.Indexes = value;
    }

    public void SetTaskGetIdx(int idx) => _tasks.Add(idx);

    public void SetActiveBoxGetIdx(int idx) => _dayBoxes.Add(idx);

    public void SetWeekActiveBoxGetIdx(int idx) => _weekBoxes.Add(idx);
}
