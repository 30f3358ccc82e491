namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    /// <summary>The lucky wheel.</summary>
    public bool IsOpenDZP => IsOn("IsOpenDZP");

    /// <summary>The daily sign-in.</summary>
    public bool IsOpenQD => IsOn("IsOpenQD");

    /// <summary>The level-kill withdrawal.</summary>
    public bool IsOpenGG => IsOn("IsOpenGG");

    /// <summary>The hourly flash kill.</summary>
    public bool IsOpenMS => IsOn("IsOpenMS");

    /// <summary>The surprise box.</summary>
    public bool IsOpenMH => IsOn("IsOpenMH");

    /// <summary>The piggy bank, for every player.</summary>
    public bool IsOpenCQG => IsOn("IsOpenCQG");

    /// <summary>The piggy bank, for players who have an inviter.</summary>
    public bool IsOpenCQGForChildren => IsOn("IsOpenCQGForChildren");

    /// <summary>The piggy bank, for players who have invitees.</summary>
    public bool IsOpenCQGForParent => IsOn("IsOpenCQGForParent");

    /// <summary>The shaking red bag.</summary>
    public bool IsOpenDDHB => IsOn("IsOpenDDHB");

    public bool IsOpenHelp => IsOn("IsOpenHelp");

    public bool IsOpenPushGame => IsOn("IsOpenPushGame");

    public bool IsDaZhuanPanRedbagOpen => IsOn("IsDaZhuanPanRedbagOpen");

    /// <summary>Percent chance that a win opens the wheel.</summary>
    public int LevelRewardUseDaZhuanPanRate => ReadInt("LevelRewardUseDaZhuanPanRate");

    public int MHAmount => ReadInt("MHShowMaxAmount");

    public int DailyTasksFirstNeedTimes => ReadInt("DailyTasksFirstNeedTimes");

    public int DailyTasksNeedTimes => ReadInt("DailyTasksNeedTimes");

    public int DzpDailyMaxContLimit => ReadInt("DzpDailyMaxContLimit");

    public int HourlyBaseCount => ReadInt("HourlyBaseCount");

    public int SurpriseCountLimit => ReadInt("surprise_dailycount_limit");

    public int GuogKillCountLimit => ReadInt("guog_kill_count_limit");

    public int WDBPopDayLimit => ReadInt("wdb_pop_dayLimit");

    public int RequestCQGRewardAdsCount => ReadInt("RequestCQGRewardAdsCount");

    public int RequestCQGDrawCount => ReadInt("RequestCQGDrawCount");

    public int PushADLimit => ReadInt("PushADLimit");

    public int PopRouTipsMaxCount => ReadInt("PopRouTipsMaxCount");

    public int HourlyId => ReadInt("hourly_act_id");

    public int HoulyDailyCountLimit => ReadInt("hourly_dailycount_limit");

    public string? DzpActId => ReadText("dzp_act_id");

    public string? SurpriseActId => ReadText("surprise_act_id");

    /// <summary>Videos watched before the banner, the pop-up after a success, and after a failure.</summary>
    public string[]? PushLimitADCT => _getStrAryByCache("PushLimitADCT", ",");

    /// <summary>Least and most seconds of the shaking red bag's countdown.</summary>
    public string[]? DDHBCDTimer => _getStrAryByCache("DDHB_CDTimer", ",");

    /// <summary>Least and most seconds that the piggy bank's video button rests.</summary>
    public int[]? WDBShowLimit => _getIntAryByCache("wdb_pop_showLimit", ",");

    public OrderedDictionary<int, string[]>? WDBPop => TableByPosition("wdb_pop");

    public OrderedDictionary<int, string[]>? WDBContent => TableByFirstCell("wdb_content");

    public OrderedDictionary<int, string[]>? HourlyContent => TableByFirstCell("hourly_content");

    public OrderedDictionary<int, string[]>? GuogContent => TableByFirstCell("guog_content");

    public OrderedDictionary<int, string[]>? DailyTasksConfig => TableByFirstCell("DailyTasksConfig");

    public OrderedDictionary<int, string[]>? SignAmount => TableByFirstCell("SignAmount");
}
