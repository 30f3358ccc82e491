/*
 * Turns game events into text records made of &key=value pairs. On waking, the component publishes
 * itself as Instance and settles the stored registration time; on starting, it asks the platform
 * for version and model and records the launch. The record methods go through Send, which adds the
 * base data, masks the text and hands it to HttpInstance and then to Recorded.
 */
namespace Gorvindle.Client.Sdk;

/// <summary>Builds the log service's records of launches, stages, ads and cash, which are never sent.</summary>
public sealed partial class aliyuData : Component
{
    private const string RegTimeKey = "FirstregTime";
    private const int OpenGame = 1, LeaveGame = 2, EnterGame = 3;
    private const float FocusDelay = 0.5f;

    private int regtime;
    private string versioncode = "";
    private string phonemodel = "";
    private string systemversion = "";

    /// <summary>Raised with each record as it is handed on.</summary>
    public event Action<string>? Recorded;

    /// <summary>Null until the first scene has woken.</summary>
    public static aliyuData? Instance { get; private set; }

    protected override void WhenWoken()
    {
        Instance = this;
        Node.KeepAcrossScenes();
        regtime = LocalData.GetInt(RegTimeKey);
        // Zero stands for no stored time. The first launch stores the current one, and later
        // launches keep it.
        if (regtime == 0)
        {
            regtime = Tool.Instance.getSystemTime();
            LocalData.SetInt(RegTimeKey, regtime);
        }
    }

    protected override void WhenStarted()
    {
        var host = PlatMsgManager.i;
        // These fields are filled before the launch record, because Send copies them into it
        // through BaseData.
        versioncode = host.GetStringFromPlatform(PlatMsgManager.VersionCodeQuery);
        phonemodel = host.GetStringFromPlatform(PlatMsgManager.PhoneModelQuery);
        systemversion = host.GetStringFromPlatform(PlatMsgManager.SystemVersionQuery);
        sendLoginLog(OpenGame);
        sendGuide(1);
    }

    /// <summary>
    /// hasFocus is captured here, so the record made half a second later still tells of this
    /// change, even if the focus has moved again. Without a DelayFunction nothing is recorded.
    /// </summary>
    protected override void WhenFocusChanged(bool hasFocus) => DelayFunction.getInstance?.RunFunctionForSeconds(
        () => sendLoginLog(hasFocus ? EnterGame : LeaveGame), Node, FocusDelay);

    /// <summary>Writes the kind, the pairs that have a value, and then the base data.</summary>
    private string Send(string kind, params (string Key, object? Value)[] own)
    {
        (string Key, object? Value)[] pairs = [("logtype", kind), .. own, .. BaseData()];
        // A null value drops its pair, but an empty one stays, as in "&openid=". sendLoginLog(1)
        // thus begins "&logtype=userdatalog&userdatatype=opengame&regtime=".
        var record = LogMask.Apply(
            string.Concat(pairs.Where(pair => pair.Value is not null).Select(pair => $"&{pair.Key}={pair.Value}")));

        HttpInstance.Instance?.setAliyu(record);
        Recorded?.Invoke(record);
        return record;
    }

    private (string Key, object? Value)[] BaseData() =>
    [
        ("regtime", regtime),
        ("basetime", Tool.Instance.getSystemTime()),
        ("userid", Data.Instance.UsedId),
        ("maxlevel", Data.Instance.CurrentMaxLevel),
        ("cashnum", redbagConfig.getRealMoney()),
        ("adnum", Data.Instance.lookVideoTimes),
        ("cashoutnum", redbagConfig.getHadWithdrawal()),
        ("coinnum", Saver.GoldNum),
        ("versioncode", versioncode),
        ("phonemodel", phonemodel),
        ("systemversion", systemversion),
        ("openid", Data.Instance.isLoginWechat ? LogMask.Hidden : ""),
    ];
}
