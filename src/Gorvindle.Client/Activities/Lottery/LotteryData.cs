using System.Text.Json;

namespace Gorvindle.Client.Activities;

/// <summary>The outcome of one draw.</summary>
public sealed class LotteryData(bool isV2, JsonObject? data)
{
    private JsonObject? _data = data;

    public string? tradeid => Text("tradeid");

    public string? rewardType => Text("rewardType");

    /// <summary>The slot that was won; for the surprise box 0 is no prize.</summary>
    public int awards => Number("awards", Json.ToInt);

    /// <summary>A <see cref="DzpRewardType"/>.</summary>
    public int objId => Number("objId", Json.ToInt);

    /// <summary>Yuan, or whole diamonds, gold or props.</summary>
    public double objCount => Number("objCount", Json.ToReal);

    /// <summary>The amount as the wallet counts it: in fen, or in hundredths of a diamond or of gold.</summary>
    public int Hundredths => (int)Math.Round(objCount * 100);

    public string? act_id => Text("act_id");

    public string? tx_act_id => Text("tx_act_id") is { Length: > 0 } id ? id : LotteryMakeUrl.ActIdOf(isV2);

    public string tx_award_id => TextOr("tx_award_id", awards);

    public string tx_amount => TextOr("tx_amount", objCount);

    public string? ttoken => Text("ttoken");

    public string? rewardAmount => Text("rewardAmount");

    /// <summary>Becomes a win of the wheel's slot 0, which a spin pays when the server names no prize.</summary>
    public void initNormalData()
    {
        if (CorvaneSDK.Config?.DzpAwards?.GetValueOrDefault(0) is not { } row)
        {
            return;
        }

        _data = new JsonObject
        {
            ["result"] = 0,
            ["awards"] = 0,
            ["objId"] = row[1],
            ["objCount"] = CommFun.Str2Int(row[2]) / 100.0,
            ["act_id"] = 0,
            ["tx_act_id"] = "",
            ["tx_award_id"] = 0,
            ["tx_amount"] = 0,
            ["ttoken"] = "",
        };
    }

    private string? Text(string key) => _data?[key]?.ToString();

    // The server may leave a number out, or send one that cannot be read: either counts as 0.
    private T Number<T>(string key, Func<JsonNode?, T> read)
        where T : struct
    {
        try
        {
            return read(_data?[key]);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private string TextOr(string key, double fallback) =>
        Text(key) is { Length: > 0 } text and not "0" ? text : FormattableString.Invariant($"{fallback}");
}
