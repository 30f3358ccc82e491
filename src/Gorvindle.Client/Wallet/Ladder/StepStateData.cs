namespace Gorvindle.Client.Wallet;

/// <summary>Which rungs of the withdraw ladder the player has taken, and how often.</summary>
public sealed class StepStateData
{
    private const string StoredKey = "stepMap";
    private const int SurpriseIndex = 0;

    public StepStateData() => _fillNativeData();

    /// <summary>The number of withdrawals by the rung's data index.</summary>
    public OrderedDictionary<string, int> stepMap { get; } = [];

    /// <summary>The highest data index that the server has named; -1 for none.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public int SurpriseCount { get; private set; }

    /// <summary>Epoch seconds of the last daily surprise.</summary>
    public int GetSurpriseLastTime { get; private set; }

    /// <summary>Sets a rung's count, or for 0 adds one to it, and returns the count.</summary>
    public int AddStep(object dataIndex, int value)
    {
        var key = $"{dataIndex}";
        stepMap[key] = value != 0 ? value : stepMap.GetValueOrDefault(key) + 1;
        Storage.setString(StoredKey, string.Join(',', StoredRungs().Union([key])));
        return stepMap[key];
    }

    /// <summary>Applies the server's step status, in which every member but "result" is a rung.</summary>
    public void updateRemoteData(JsonObject data)
    {
        CommFun.Log($"[step_state 回应:]{Json.Write(data)}");
        foreach (var (name, rung) in data.Where(member => member.Key != "result"))
        {
            var index = CommFun.Str2Int(name);
            AddStep(name, Number(rung, "c"));
            if (index == SurpriseIndex)
            {
                (SurpriseCount, GetSurpriseLastTime) = (Number(rung, "c"), Number(rung, "t"));
            }

            CurrentIndex = Math.Max(CurrentIndex, index);
        }

        if (CurrentIndex != -1)
        {
            Storage.setInt(LOCALKEY.RED_TX_INDEX, CurrentIndex);
        }
    }

    private static int Number(JsonNode? rung, string key) => CommFun.Str2Int((rung as JsonObject)?[key]?.ToString());

    private static string[] StoredRungs() =>
        Storage.getString(StoredKey).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private void _fillNativeData()
    {
        foreach (var rung in StoredRungs())
        {
            stepMap[rung] = 1;
        }
    }
}
