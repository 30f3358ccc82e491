namespace Gorvindle.Client.Sdk;

/// <summary>The keys of the SDK layer's stored values. Saves depend on their spelling.</summary>
public static class LOCALKEY
{
    public const string IC = "IC";
    public const string BSC = "BSC";
    public const string CONFIG_CACEH = "CV_CONFIG_CACEH";
    public const string USER_INFO = "CV_USER_INFO";
    public const string NEW_USER = "CV_NEW_USER";
    public const string REMOTE_REG_TIME_MS = "REMOTE_REG_TIME_MS";
    public const string ECPM_LV = "ECPM_LV";
    public const string ECPM = "ECPM";
    public const string ECPM_MAX = "ECPM_MAX";
    public const string ECPM_DAILY_COUNT = "ECPM_DAILY_COUNT";
    public const string ECPM_COUNT = "ECPM_COUNT";
    public const string AD_ORIGIN = "AD_ORIGIN";
    public const string RWAD_LP = "RWAD_LP";
    public const string ROU_TIPS_COUNT = "ROU_TIPS_COUNT";
    public const string TX_COUNT = "TX_COUNT";
    public const string DAILY_AUTO_POP = "DAILY_AUTO_POP";
    public const string CLOSE_AD_CT = "CLOSE_AD_CT";
    public const string CLICK_AD_CT = "CLICK_AD_CT";
    public const string REQ_AD_CT = "REQ_AD_CT";
    public const string LOADED_AD_CT = "LOADED_AD_CT";
    public const string SHOW_AD_CT = "SHOW_AD_CT";
    public const string PUSH_TIMES = "PUSH_TIMES";
    public const string SHOW_REWARDAD_COUNT = "SHOW_REWARDAD_COUNT";
    public const string CV_DAILY_CLOSE_AD_CT = "CV_DAILY_CLOSE_AD_CT";
    public const string CV_DAILY_CLICK_AD_CT = "CV_DAILY_CLICK_AD_CT";
    public const string CV_DAILY_REQ_AD_CT = "CV_DAILY_REQ_AD_CT";
    public const string CV_DAILY_LOADED_AD_CT = "CV_DAILY_LOADED_AD_CT";
    public const string CV_DAILY_SHOW_AD_CT = "CV_DAILY_SHOW_AD_CT";
    public const string DAILY_SHOW_REWARDAD_COUNT = "DAILY_SHOW_REWARDAD_COUNT";
    public const string CONTINUOUS_SIGN_COUNT = "CONTINUOUS_SIGN_COUNT";
    public const string SIGN_REWARD_STATE = "SIGN_REWARD_STATE";
    public const string TEMP_SIGN_COUNT = "TEMP_SIGN_COUNT";
    public const string SURPRISE_BOX_ENTER_TIME = "SURPRISE_BOX_ENTER_TIME";
    public const string SURPRISE_DAILY_COUNT = "SURPRISE_DAILY_COUNT";
    public const string MAX_LEVEL = "MAX_LEVEL";
    public const string GUOG_KILL_COUNT = "GUOG_KILL_COUNT";
    public const string GUOG_KILL_ENTER_TIME = "GUOG_KILL_ENTER_TIME";
    public const string GUOG_OPEN = "GuogOpen";
    public const string HOURLY_KILL_COUNT = "HOURLY_KILL_COUNT";
    public const string HOURLY_KILL_ENTER_TIME = "HOURLY_KILL_ENTER_TIME";
    public const string IS_FIRST_ENTER_SIGN = "IS_FIRST_ENTER_SIGN";
    public const string IS_TODAY_SIGN = "IS_TODAY_SIGN";
    public const string BALANCE_SGIN_CT = "BALANCE_SGIN_CT";
    public const string IS_BALANCE_SGINED = "IS_BALANCE_SGINED";
    public const string RED_BALANCE = "CV_RED_BALANCE";
    public const string DIAMOND_BALANCE = "CV_DIAMOND_BALANCE";
    public const string GOLD_BALANCE = "CV_GOLD_BALANCE";
    public const string RED_DAY_TX_CT = "RED_DAY_TX_CT";
    public const string RED_TX_INDEX = "RED_TX_INDEX";
    public const string RED_TX_DAYLY_SP = "RED_TX_DAYLY_SP";
    public const string DZP_USETIMES = "DZP_USETIMES";
    public const string DZP_LVREWARD_USETIMES = "DZP_LVREWARD_USETIMES";
    public const string VERIFIED = "VERIFIED";
    public const string ADDCTIONTIME = "ADDCTIONTIME";
    public const string IS_HOURLY_TX = "IS_HOURLY_TX";
    public const string HOURLY_TX_ADDITIONAL_CT = "HOURLY_TX_ADDITIONAL_CT";
    public const string SBOX_TX_ADDITIONAL_CT = "SBOX_TX_ADDITIONAL_CT";
    public const string HOURLY_TX_CT = "HOURLY_TX_CT";
    public const string TX_FAIL_COUNT = "TX_FAIL_COUNT";
    public const string AUTO_POP_DIALOG_CT = "AUTO_POP_DIALOG_CT";
    public const string LAST_TIME_LEAVE = "LAST_TIME_LEAVE";
    public const string TX_SUC_CT = "TX_SUC_CT";

    /// <summary>The withdrawals sent but not yet answered for certain, by what they pay for.</summary>
    public const string PENDING_WITHDRAWALS = "PENDING_WITHDRAWALS";
    public const string FORCED_SHOWAD_CCT = "FORCED_SHOWAD_CCT";
    public const string REMOVE_AD = "REMOVE_AD";
    public const string DRESS_CAT = "DRESS_CAT";
    public const string DRESS_BODY = "DRESS_BODY";
    public const string DRESS_HAS_CAT = "DRESS_HAS_CAT";
    public const string DIAMOND_SHOP_TODAY_SPECIAL = "DIAMOND_SHOP_TODAY_SPECIAL";
    public const string NEW_SHOP_VIDEO_TIMES = "NEW_SHOP_VIDEO_TIMES";
    public const string NEW_SHOP_FIRST_BUY = "NEW_SHOP_FIRST_BUY";
    public const string DRESS_SHOP_WATCH_VIDEO = "DRESS_SHOP_WATCH_VIDEO";
    public const string CQG_SHOWED_AD = "CQG_SHOWED_AD";

    /// <summary>What the piggy bank holds once the withdrawal last sent from it is paid, in fen.</summary>
    public const string CQG_BALANCE_LEFT = "CQG_BALANCE_LEFT";

    public const string WDBShowCt = "WDBShowCt";
}
