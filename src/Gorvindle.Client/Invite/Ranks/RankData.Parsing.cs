using System.Text.Json;

namespace Gorvindle.Client.Invite;

public sealed partial class RankData
{
    private const string UnreadableRanks = "解析排行数据失败!";

    /// <summary>
    /// Reads the stored answer of the current ranks. A part that cannot be read ends the reading: the parts before it
    /// stay read and the rest keeps its former value.
    /// </summary>
    private void _parse()
    {
        if (_mainData is not { } answer)
        {
            return;
        }

        if (answer["data"] is not JsonObject data)
        {
            CommFun.Log(UnreadableRanks);
            return;
        }

        try
        {
            var awards = Member(data, "awards").ToJsonArray()!;
            var dayRanks = Member(data, "dayRanks").ToJsonObject()!;
            var allRanks = Member(data, "allRanks").ToJsonObject()!;
            var updatedAt = answer["last_updatetime"]?.ToLong() ?? 0;
            var cacheTime = answer["cache_time"]?.ToInt() ?? 0;

            AwardsInfo = [];
            foreach (var award in awards)
            {
                AwardsInfo.Add(new RankAwards(award.ToJsonObject() ?? throw NotAnObject()));
            }

            DayRanks = [];
            (DayMyRank, DayMyScore) = Own(dayRanks);
            FillRows(DayRanks, dayRanks);

            MainRanks = [];
            (MainMyRank, MainMyScore) = Own(allRanks);
            FillRows(MainRanks, allRanks);

            // Only a complete read may close the gate, or broken ranks would be kept until the cache time is over.
            (last_updatetime, cache_time) = (updatedAt, cacheTime);
        }
        catch (JsonException exception)
        {
            CommFun.Log(UnreadableRanks + exception.Message);
        }
    }

    /// <summary>Yesterday's rows from the answer's day rank; an answer without one leaves them as they were.</summary>
    private void _parseYestodyRank(JsonNode? dayRanks)
    {
        if (dayRanks is not null)
        {
            YestodayRanks = ReadRows(dayRanks as JsonObject, "datas", row => new RankItemData(row));
        }
    }

    private void _parseRankReward(JsonObject answer)
    {
        try
        {
            MyRankRewardCount = answer["count"]?.ToInt() ?? 0;
        }
        catch (JsonException exception)
        {
            CommFun.Log(UnreadableRanks + exception.Message);
        }

        MyRankRewards = ReadRows(answer, "data", reward => new RankRewardData(reward));
    }

    private static JsonNode Member(JsonObject data, string key) =>
        data[key] ?? throw new JsonException($"The ranks have no \"{key}\".");

    private static JsonException NotAnObject() => new("An entry of the ranks is not an object.");

    /// <summary>The server gives 0, or nothing, for a player outside the rank.</summary>
    private static (int Rank, float Score) Own(JsonObject ranks) =>
        (ranks["myRank"]?.ToInt() is { } rank and not 0 ? rank : NotRanked, (float)(ranks["myScore"]?.ToReal() ?? 0));

    private static void FillRows(List<RankItemData> rows, JsonObject ranks)
    {
        foreach (var row in Member(ranks, "datas").ToJsonArray()!)
        {
            rows.Add(new RankItemData(row.ToJsonObject() ?? throw NotAnObject()));
        }
    }

    /// <summary>The rows up to the first that cannot be read; none when the array is missing.</summary>
    private static List<T> ReadRows<T>(JsonObject? holder, string key, Func<JsonObject, T> read)
    {
        List<T> rows = [];
        try
        {
            foreach (var row in holder?[key].ToJsonArray() ?? [])
            {
                rows.Add(read(row.ToJsonObject() ?? throw NotAnObject()));
            }
        }
        catch (JsonException exception)
        {
            CommFun.Log(UnreadableRanks + exception.Message);
        }

        return rows;
    }
}
