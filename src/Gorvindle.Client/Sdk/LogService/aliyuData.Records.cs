using static Gorvindle.Client.Sdk.adlogT;

namespace Gorvindle.Client.Sdk;

// The kinds of record, each with its own pairs.
public sealed partial class aliyuData
{
    /// <summary>The two types of cash record: cash that came in, and cash that was withdrawn.</summary>
    public const int CashSaved = 1, CashWithdrawn = 2;

    private static readonly string[] LoginStates = ["opengame", "leavegame", "entergame"];
    private static readonly string[] LevelStates = ["enter", "win", "fail", "retry"];

    /// <summary>Records that the game was opened (1), left (2) or entered again (3).</summary>
    public void sendLoginLog(int type)
    {
        if (LoginStates.ElementAtOrDefault(type - 1) is { } state)
        {
            Send("userdatalog", ("userdatatype", state));
        }
    }

    /// <summary>Records a step of the guide, once for each device.</summary>
    public void sendGuide(int step)
    {
        var key = $"aliyunGuideStep{step}";
        if (!LocalData.GetBool(key))
        {
            LocalData.SetBool(key, true);
            Send("guidelog", ("guidetype", "guide"), ("step", step));
        }
    }

    public void sendECPMLevel(int eCPMLevel) =>
        Send("ecpmlog", ("ecpm", eCPMLevel), ("adincome", Data.Instance.GetAdProfit(eCPMLevel)));

    public void SendActiveLog(int dayActive, int weekActive) =>
        Send("dailytasklog", ("todayactive", dayActive), ("weekactive", weekActive));

    public void sendLevellog(LevelMilestone type, LevelLogInfo info)
    {
        if (LevelStates.ElementAtOrDefault(type - LevelMilestone.TYPE_ENTER) is { } state)
        {
            Send(
                "levellog",
                ("levelstate", state),
                ("thislevelid", info.stageId),
                ("usetime", info.useTime),
                ("totalbrick", info.totalBrick),
                ("remainbrick", info.remainBrick),
                ("shot", info.shotCount),
                ("usepop1", info.useProp1),
                ("usepop2", info.useProp2),
                ("usepop3", info.useProp3),
                ("usepop4", info.useProp4));
        }
    }

    public void sendSystemLog(aliyunSystemT reqType, bool isOpend)
    {
        if (WordOf(reqType) is { } system)
        {
            Send("systemlog", ("systemstate", isOpend ? "open" : "close"), ("systemtype", system));
        }
    }

    public void sendAdlog(adlogT adt, adlogClick adlogClick)
    {
        var location = adt is adlog_sign or adlog_task ? null : Location(adt);
        var record = Send("adlog", ("adtype", "video"), ("adstate", WordOf(adlogClick)), ("adlocaltion", location));
        Log.Info($"广告曝光：{record}");
    }

    public void sendCashlog(int cashType, adlogT mredbagT, float gotMoney)
    {
        if (cashType == CashSaved)
        {
            Send("cashlog", ("cashtype", "savecash"), ("cashlocaltion", SaveLocation(mredbagT)), ("cash", gotMoney));
            return;
        }

        Send(
            "cashlog",
            ("cashtype", "cash"),
            ("cashlocaltion", WithdrawLocation(mredbagT)),
            ("tasknum", Data.Instance.CurTaskECPMLevel),
            ("avgecpm", Data.Instance.DynamicECPMLevel),
            ("cash", gotMoney));
    }

    private static string? SaveLocation(adlogT code) => code switch
    {
        adlog_FirstRedbag => "firstcash",
        adlog_spin or adlog_levelcash or adlog_wincash or adlog_bubblecash or adlog_clickcash or adlog_onlinecash
            or adlog_dailycash or adlog_dailytask or adlog_startcash => Location(code),
        _ => null,
    };

    private static string? WithdrawLocation(adlogT code) =>
        code is adlog_hourKill or adlog_task or adlog_dailytask120 or adlog_dailytask720 ? Location(code) : null;

    private static string? Location(adlogT code) => code == adlog_hourKill ? "hourlottery" : WordOf(code);

    /// <summary>A code's word in a record is its name after the prefix; an unknown code has none.</summary>
    /// <remarks>
    /// The untyped lookup is compiled ahead with the framework; the typed one is compiled for each enum on first use,
    /// which took several milliseconds in the frame of the first record.
    /// </remarks>
    private static string? WordOf<T>(T code)
        where T : struct, Enum => Enum.GetName(typeof(T), code)?.Split('_')[1].ToLowerInvariant();
}
