namespace Gorvindle.Client.Sdk;

// The three reports that go to the SDK server.
public sealed partial class Report
{
    private static readonly string[] PushGameEvents = ["hutui_show", "hutui_click", "hutui_dlc"];

    /// <summary>The events of this run, those that were not sent to the server included.</summary>
    private int _gCount;

    /// <summary>Reports a step in the life of an ad. The reply may bring the piggy bank's new balance.</summary>
    public void SubmitAD(AD_TYPE type, string eventId, int ecpm = 0, string? ecpmLv = null, string? errMsg = null)
    {
        var parameters = new ParamMap
        {
            ["msg_id"] = $"{CommFun.nextSid()}",
            ["userGroupId"] = GroupId,
            ["id"] = UserId,
            ["eventId"] = eventId,
            ["appid"] = Constants.AppID,
            ["chanel"] = CvAppConfig.Ins.Channel,
            ["adType"] = $"{type}",
            ["os"] = "and",
            ["version"] = CorvaneSDK.GameVersion,
            ["fist_open"] = CorvaneSDK.IsNewUser ? "1" : "0",
        };
        if (!string.IsNullOrEmpty(errMsg))
        {
            parameters["errMsg"] = LogMask.Apply(errMsg);
        }

        if (ecpm != 0)
        {
            parameters["ecpm"] = $"{ecpm}";
        }

        if (ecpmLv is not null)
        {
            parameters["EcpmLevel"] = ecpmLv;
        }

        Send("statistics_report", parameters, ReceivePiggyBank);
    }

    /// <summary>Reports that another app's promotion was shown (0), tapped (1) or downloaded (2).</summary>
    public void SubmitPushGame(int eventId, int from, string? id, bool isDownload) => Send(
        "hutui_report",
        new()
        {
            ["eventId"] = PushGameEvents.ElementAtOrDefault(eventId) ?? "",
            ["targetAppid"] = id,
            ["showType"] = $"{from}",
            ["isDownload"] = isDownload ? "1" : "0",
        },
        logAs: "[push_report] : ");

    private static void ReceivePiggyBank(string? err, JsonObject? data)
    {
        if (data is null)
        {
            return;
        }

        CommFun.Log(data.ToJsonString());
        if (CommHttpCom.IsSuccess(data) && (data["wdb"] as JsonValue).ToText() is { Length: > 0 } balance)
        {
            UserInfo.ins.wdb = CommFun.Str2Float(balance);
            EventMgr.ins.send(EVENT_KEY.UPDATE_CQG);
        }
    }

    /// <param name="logAs">When given, the request's address is logged after it.</param>
    private static void Send(string path, ParamMap parameters, CommHttpCom.Callback? cb = null, string? logAs = null)
    {
        // Left blank, or the common parameters would put the player's login into every report.
        parameters["VuveId"] = parameters["unionID"] = null;
        try
        {
            var url = CommFun.GetHost(path)
                + ParamMaker.makeUrlParamStrWithSB(ParamMaker.ProcessingGeneralParam(parameters));
            if (logAs is not null)
            {
                CommFun.Log(logAs + url);
            }

            CommHttpCom.ins.get(url, cb);
        }
        catch (Exception exception)
        {
            CommFun.LogErr($"{exception}");
        }
    }

    private void SubmitTrack(string eventKey, string text)
    {
        _gCount++;
        if (CorvaneSDK.Config is { } config
            && config.UDTrackEventVersion == CorvaneSDK.GameVersion
            && _gCount <= config.UDTrackEventCountMax
            && DataTimeHelper.CurrentTime() < config.UDTrackEventDayBefor
            && !CvAppConfig.Ins.IsRemoteTestOpt)
        {
            Send("event_report", new()
            {
                ["eventId"] = eventKey,
                ["ID"] = UserId,
                ["Msg"] = text,
                ["counter"] = $"{_gCount}",
                ["complate"] = CorvaneSDK.IsInit ? "1" : "0",
            });
        }
    }
}
