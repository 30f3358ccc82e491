namespace Gorvindle.Client.Invite;

/// <summary>
/// The day and overall ranks of invite earnings, yesterday's day rank and the player's rank rewards, as the server
/// last gave them. Nothing is stored: each run fetches them again. Every reply that is read puts new lists in place of
/// the old ones, so a reader that holds a list keeps it as it was.
/// </summary>
public sealed partial class RankData
{
    /// <summary>The rank of a player who is not in a rank.</summary>
    public const int NotRanked = 999;

    /// <summary><see cref="requestRankData"/>'s answer when the ranks were read anew.</summary>
    public const int Fetched = 0;

    /// <summary><see cref="requestRankData"/>'s answer when the ranks are fresh enough and nothing was asked.</summary>
    public const int StillFresh = 1;

    /// <summary><see cref="requestRankData"/>'s answer when the server gave no ranks.</summary>
    public const int Failed = 2;

    private const string RanksPath = "ranks_invitrewards";
    private const string VisitPath = "visit";
    private const string RankFields = "Head,Name,qqq";
    private const string RewardsAsked = "100";

    /// <summary>The last answer of the current ranks; null after a skipped or failed request.</summary>
    private JsonObject? _mainData;

    public List<RankAwards>? AwardsInfo { get; private set; }

    public List<RankItemData>? YestodayRanks { get; private set; }

    public List<RankItemData>? DayRanks { get; private set; }

    public List<RankItemData>? MainRanks { get; private set; }

    public List<RankRewardData>? MyRankRewards { get; private set; }

    /// <summary>When the server made the ranks, as the number yyyyMMddHHmmss.</summary>
    public long last_updatetime { get; private set; }

    /// <summary>How much after <see cref="last_updatetime"/>, in the same digits, the ranks are asked for again.</summary>
    public int cache_time { get; private set; }

    /// <summary>Yuan.</summary>
    public float DayMyScore { get; private set; }

    public int DayMyRank { get; private set; } = NotRanked;

    /// <summary>Yuan.</summary>
    public float MainMyScore { get; private set; }

    public int MainMyRank { get; private set; } = NotRanked;

    public int MyRankRewardCount { get; private set; }

    /// <summary>
    /// Fetches the current ranks unless they are still fresh. The callback gets <see cref="Fetched"/> when an answer
    /// came, also one that could not be read, and otherwise <see cref="StillFresh"/> or <see cref="Failed"/>.
    /// </summary>
    public void requestRankData(Action<int>? callback = null) => _request(null, answer =>
    {
        _mainData = answer;
        _parse();
        callback?.Invoke(answer is not null ? Fetched : _isCanReqData() ? Failed : StillFresh);
    });

    /// <summary>
    /// Fetches yesterday's day rank, but only when the current ranks are due as well. The callback gets the answer's
    /// day rank, and is not called when there is no answer.
    /// </summary>
    public void requestYestodayRank(Action<JsonNode?>? callback = null) =>
        _request(new ParamMap { ["yestoday"] = "1" }, answer =>
        {
            if (answer?["data"] is not JsonObject data)
            {
                return;
            }

            var dayRanks = data["dayRanks"];
            callback?.Invoke(dayRanks);
            _parseYestodyRank(dayRanks);
        });

    /// <summary>Fetches the player's rank rewards, claimed ones too.</summary>
    public void requestMyRankReward()
    {
        var param = new ParamMap
        {
            ["cmd"] = "pull",
            ["ignore_state"] = "1",
            ["offset"] = "0",
            ["count"] = RewardsAsked,
        };
        Send(VisitPath, param, "[visit] : ", answer =>
        {
            if (answer is not null)
            {
                _parseRankReward(answer);
            }
        });
    }

    /// <summary>
    /// Claims one reward. The action gets the answer, and runs only when the server paid; otherwise, also when no
    /// answer came, <paramref name="whenFailed"/> runs.
    /// </summary>
    public void requestMyRankTx(int UserAwardId, Action<JsonObject> action, Action? whenFailed = null)
    {
        var param = new ParamMap
        {
            ["cmd"] = "got",
            ["user_award_id"] = $"{UserAwardId}",
            ["wx_appid"] = CvAppConfig.Ins.WxAppId,
        };
        Send(VisitPath, param, "[visit god ] : ", answer =>
        {
            if (answer is not null)
            {
                action(answer);
            }
            else
            {
                whenFailed?.Invoke();
            }
        });
    }

    /// <summary>Open until the first answer, when it gave no time, and once the cache time has passed.</summary>
    private bool _isCanReqData() =>
        cache_time == 0 || last_updatetime == 0
        || DataTimeHelper.CurrentTimeAccurateSec() - last_updatetime > cache_time;

    /// <summary>A rank request, or at once no answer while the ranks are fresh.</summary>
    private void _request(ParamMap? param, Action<JsonObject?> callback)
    {
        if (!_isCanReqData())
        {
            callback(null);
            return;
        }

        param ??= [];
        param["fields"] = RankFields;
        Send(RanksPath, param, "[GetRankData] : ", callback);
    }

    private static void Send(string path, ParamMap param, string logPrefix, Action<JsonObject?> callback)
    {
        var url = CommFun.GetHost(path) + ParamMaker.make(param).urlParam;
        CommFun.Log(logPrefix + url);
        CommHttpCom.ins.get(url, (err, resp) => callback(onResp(err, resp)));
    }

    /// <summary>The answer when the server says it succeeded; a missing "result" is no success.</summary>
    private static JsonObject? onResp(string? err, JsonObject? resp)
    {
        if (err is not null || resp is null)
        {
            CommFun.Log("通信错误：" + err);
            return null;
        }

        CommFun.Log("回应：" + Json.Write(resp));
        if (CommHttpCom.IsSuccess(resp))
        {
            return resp;
        }

        CommFun.Log("失败。");
        return null;
    }
}
