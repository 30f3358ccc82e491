/*
 * Holds the texts by which senders and listeners on EventMgr find one another: register files a
 * listener under a text, and send walks the list filed under the same text. The match is exact and
 * case-sensitive, and a send whose text has no list returns without a call or a log line. Two
 * events must therefore not share a text, or a send of one would also call the listeners of the
 * other. The GEM hub is keyed by GameEventEnum instead, so an event raised there does not reach
 * these listeners.
 */
namespace Gorvindle.Client.Core;

/// <summary>The ids of the events on <see cref="EventMgr"/>.</summary>
public static class EVENT_KEY
{
    /// <summary>
    /// Each value here repeats its constant's name, which keeps the texts distinct, since a class
    /// cannot declare two constants of one name. The compiler copies a const into the assemblies
    /// that use it, so those must be rebuilt when a value changes.
    /// </summary>
    public const string INIT_OVER = "INIT_OVER";
    public const string PLAY_SOUND = "PLAY_SOUND";
    public const string SAFE_CTRL = "SAFE_CTRL";
    public const string LEVEL_START = "LEVEL_START";
    public const string UPDATE_DAILY_ADCT = "UPDATE_DAILY_ADCT";
    public const string UPDATE_STEP_PROGRESS = "UPDATE_STEP_PROGRESS";
    public const string RB_ITEM_CLICK = "RB_ITEM_CLICK";
    public const string UPDATE_RED_BALANCE = "UPDATE_RED_BALANCE";
    public const string UPDATE_DIAMOND_BALANCE = "UPDATE_DIAMOND_BALANCE";
    public const string UPDATE_GOLD_BALANCE = "UPDATE_GOLD_BALANCE";
    public const string UPDATE_APPRENTICE_BALANCE = "UPDATE_APPRENTICE_BALANCE";
    public const string DZP_REWARDS_TO_GAME = "DZP_REWARDS_TO_GAME";
    public const string CONFIG_UPDATE = "CONFIG_UPDATE";
    public const string GAME_PRELOAD_COMPLETED = "GAME_PRELOAD_COMPLETED";
    public const string HOURLY_TX_CLICK = "HOURLY_TX_CLICK";
    public const string ON_PAUSE = "ON_PAUSE";
    public const string ON_RESUME = "ON_RESUME";
    public const string GM_ECPM_UPDATE = "GM_ECPM_UPDATE";
    public const string ON_NEXT_GUIDE_LEVEL = "ON_NEXT_GUIDE_LEVEL";
    public const string ON_JUMP_LEVEL = "ON_JUMP_LEVEL";
    public const string LV_UP = "LV_UP";
    public const string UI_SHOW = "UI_SHOW";
    public const string UI_HIDE = "UI_HIDE";
    public const string CLEAR_PROP = "CLEAR_PROP";
    public const string SHOW_NATIVE_AD = "SHOW_NATIVE_AD";
    public const string TIMER_TRIGGER = "TIMER_TRIGGER";
    public const string TX_SUC = "TX_SUC";
    public const string APP_DOWNLOAD_PROGRESS = "APP_DOWNLOAD_PROGRESS";
    public const string LANGUAGE_UPDATE = "LANGUAGE_UPDATE";
    public const string DRESS_UPDATE = "DRESS_UPDATE";
    public const string UPDATE_CQG = "UPDATE_CQG";
    public const string UPDATE_USERINFO = "UPDATE_USERINFO";
    public const string SHOW_LOADINGVIEW = "SHOW_LOADINGVIEW";
    public const string QUILLO_VERIF_SUCC = "QUILLO_VERIF_SUCC";
    public const string AB_CHANGED = "AB_CHANGED";
    public const string PAUSE_BGM = "PAUSE_BGM";
    public const string RESUME_BGM = "RESUME_BGM";
    public const string CHILD_COUNT_CHANGED = "CHILD_COUNT_CHANGED";
    public const string GET_IDFA = "GET_IDFA";
    public const string REQUEST_PERSSION = "REQUEST_PERSSION";
    public const string UPDATE_MAIN_UIBTN = "UPDATE_MAIN_UIBTN";
    public const string UPDATE_TASK_PROGRESS = "UPDATE_TASK_PROGRESS";
    /// <summary>
    /// The mixed case is part of the key: a listener under the literal "SHOWENTERVIEW" would sit in
    /// a separate list.
    /// </summary>
    public const string ShowEnterView = "ShowEnterView";
}
