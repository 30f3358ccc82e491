namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    /// <summary>The hub of the money-making features.</summary>
    public bool IsOpenWZMainEnter => IsOn("IsOpenWZMainEnter");

    /// <summary>The withdrawal ladder.</summary>
    public bool IsOpenStepRB => IsOn("IsOpenStepRB");

    public bool IsLadderFirstTXNeedAd => IsOn("IsLadderFirstTXNeedAd");

    public bool IsLadderTXNeedAd => IsOn("IsLadderTxNeedAd");

    public bool TipsAdIsOpenHourlyKill => IsOn("tips_ad_isOpen_hourly_kill");

    public bool TipsAdIsOpenGuogKill => IsOn("tips_ad_isOpen_guog_kill");

    public bool TipsAdIsOpenSignIn => IsOn("tips_ad_isOpen_signIn");

    /// <summary>Percent chance that a win opens the closable red bag.</summary>
    public int LevelRewardUseCloseRedbagRate => ReadInt("LevelRewardUseCloseRedbagRate");

    public int CloseRBShowTipsTarget => ReadInt("CloseRBStandard");

    public int TipsAdBalance => ReadInt("tips_ad_balance");

    public int TipsAdDailyCount => ReadInt("tips_ad_daily_count");

    public int FreeStepMinLv => ReadInt("FreeStepMinLv");

    public int CreateFlyRedbagTime => ReadInt("CreateFlyRedBagTimer");

    public int FlyRedBagMoveTime => ReadInt("FlyRBMoveTime");

    public string? RedBagConfig => ReadText("RedbagConfig");

    public string? RedBagTxDayLimitTips => ReadText("RedBagTxDayLimitTips");

    /// <summary>The ladder's help text.</summary>
    public string? JTHelp => ReadText("redbagtakeout_help");

    /// <summary>Picked by the number of failures.</summary>
    public JsonArray? TXFailTips => ReadArray("TxFailTips");

    public string[]? RewardRBRatio => _getStrAryByCache("RewardRBRatio", ";");

    /// <summary>Ladder withdrawals allowed on the first day, and on later days.</summary>
    public int[]? StepDayLimitCt => _getIntAryByCache("RedBagTakeOutFirstDayCounter", ",");

    /// <summary>Lowest and highest eCPM level that is offered a tips video.</summary>
    public int[]? TipsAdEcpmlevelInterval => _getIntAryByCache("tips_ad_ecpmlevel_interval", ",");
}
