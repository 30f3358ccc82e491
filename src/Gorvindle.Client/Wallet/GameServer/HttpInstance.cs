using System.Globalization;

namespace Gorvindle.Client.Wallet;

/// <summary>The client of the game server. Each request is a GET with an encrypted query, sent at once.</summary>
public sealed partial class HttpInstance : BehaviourSingleton<HttpInstance>
{
    private static readonly KeyValuePair<string, string>[] Headers =
        [new("Content-Type", "application/json;charset=utf-8")];

    public Ole_Person per { get; private set; } = new();

    /// <summary>The stage clock.</summary>
    public int gameTime { get; set; }

    private static ConfigPilku Pilku => ConfigPilku.i ?? throw new InvalidOperationException("ConfigPilku is missing.");

    /// <summary>Starts the statistics afresh, for the same player and stage.</summary>
    public void ResetDate() => per = new Ole_Person
    {
        userId = per.userId,
        levelId = per.levelId,
        gameName = per.gameName,
        channel = per.channel,
        version = per.version,
        winOrflase = 1,
        gameTime = gameTime,
    };

    /// <summary>Takes a log-service record and drops it: the game reports to no log service.</summary>
    public void setAliyu(string record)
    {
    }

    /// <summary>Asks for the time; the reply is announced as "GetSTIME", or 0 is if there is none.</summary>
    public void getServerTime() => StartRoutine(Exchange(Pilku.urlLevelData + "/getTime", reply =>
    {
        DispathMethod.dispathEvent("GetSTIME", reply.IsSuccess ? reply.Text : 0);
        if (reply.IsSuccess)
        {
            PlayLoginReq();
        }
    }));

    internal static WebCall Get(string url, float timeoutSeconds = 0) =>
        Web.Send(new WebQuery(url) { Headers = Headers, TimeoutSeconds = timeoutSeconds });

    /// <summary>Keeps a value, such as a nickname, from adding a parameter of its own.</summary>
    private static string Escape(object value) => (Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")
        .Replace("%", "%25")
        .Replace("&", "%26")
        .Replace("=", "%3D");

    private static IEnumerator<Wait> Exchange(string url, Action<WebReply> whenDone)
    {
        using var call = Get(url);
        yield return call.Done;
        whenDone(call.Reply);
    }

    private static void OnFailure(requestType kind)
    {
        AnnounceUnanswered(kind);
        if (kind is requestType.redbagForSign or requestType.redbagForEveryDayLuck
            or requestType.redbagOnhourResult or requestType.redbagOnhourWith)
        {
            TextUp.Create().setText(Locale.Pick("网络异常，请稍后再试", "Network error. Please try again later."));
        }
    }

    private void Send(requestType kind, string path, params (string Key, object Value)[] query)
    {
        // The query names the player, so it stays out of the log.
        MyDebug.Log($"{kind}: {path}");
        var plain = string.Join('&', query.Select(pair => $"{pair.Key}={Escape(pair.Value)}"));
        if (AES.EncryptURL($"{Pilku.Address(path)}?{plain}") is not { } url)
        {
            Log.Warning($"{kind} was not sent: the setting GameServerKey must have 32 characters.");
            OnFailure(kind);
            return;
        }

        StartRoutine(Exchange(url, reply =>
        {
            if (reply.IsSuccess)
            {
                serverResponse(reply.Text, kind);
            }
            else
            {
                OnFailure(kind);
            }
        }));
    }
}
