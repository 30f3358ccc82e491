/*
 * Offers the game's texts as plain string properties, for code that needs a string and not a bound
 * label. Each one passes its key to Get on every read and keeps nothing itself, so it follows a
 * change of mode or an override from the next read on. The static import lets the keys stand
 * without their enum's name.
 */
using static Gorvindle.Client.Config.ESDKLanguage_cv20220930;

namespace Gorvindle.Client.Config;

public static partial class Language
{
    /// <summary>
    /// The G_ prefix is needed: a property called MAIN_AGE_TIPS would be found before the imported
    /// enum member of that name, and Get would no longer receive the key.
    /// </summary>
    public static string G_MAIN_AGE_TIPS => Get(MAIN_AGE_TIPS);
    public static string G_MAIN_START => Get(MAIN_START);
    public static string G_MAIN_LOADING => Get(MAIN_LOADING);
    public static string G_MAIN_TIP1 => Get(MAIN_TIP1);
    public static string G_MAIN_TIP2 => Get(MAIN_TIP2);
    public static string G_MAIN_TIP3 => Get(MAIN_TIP3);
    public static string G_MAIN_TIP4 => Get(MAIN_TIP4);
    public static string G_MAIN_TIP5 => Get(MAIN_TIP5);
    public static string G_MAIN_WX_LOGIN => Get(MAIN_WX_LOGIN);
    public static string G_MAIN_APPLE_LOGIN => Get(MAIN_APPLE_LOGIN);
    public static string G_MAIN_GUEST_LOGIN => Get(MAIN_GUEST_LOGIN);
    public static string G_MAIN_HEALTH_GAME_ADVICE => Get(MAIN_HEALTH_GAME_ADVICE);
    /// <summary>
    /// A string taken from here and put on a label stays as it was when the texts change.
    /// LabelBinding.Says with the same key keeps the label up to date.
    /// </summary>
    public static string G_GAME_STEP => Get(GAME_STEP);
    public static string G_GAME_LEVEL => Get(GAME_LEVEL);
    public static string G_GAME_JUMP => Get(GAME_JUMP);
    public static string G_GAME_FLYBAG => Get(GAME_FLYBAG);
    public static string G_GAME_SIGN => Get(GAME_SIGN);
    public static string G_GAME_ZHUANPAN => Get(GAME_ZHUANPAN);
    public static string G_GAME_MIAOSHA => Get(GAME_MIAOSHA);
    public static string G_GAME_SHOUTU => Get(GAME_SHOUTU);
    public static string G_GAME_QIANGTI => Get(GAME_QIANGTI);
    public static string G_NEEDPLANE_TITLE => Get(NEEDPLANE_TITLE);
    public static string G_NEEDPLANE_FREE => Get(NEEDPLANE_FREE);
    public static string G_NEEDPLANE_EXTRA => Get(NEEDPLANE_EXTRA);
    /// <summary>
    /// The result needs no Decode: LangItem.Fill puts what Get returns straight on a label, unlike
    /// the stored form that GetStrByKey gives.
    /// </summary>
    public static string G_SETTING_TITLE => Get(SETTING_TITLE);
    public static string G_SETTING_RESTART => Get(SETTING_RESTART);
    public static string G_SETTING_UPDATE_VERSION => Get(SETTING_UPDATE_VERSION);
    public static string G_DEAD_TITLE => Get(DEAD_TITLE);
    public static string G_DEAD_ADD_STEP => Get(DEAD_ADD_STEP);
    public static string G_DEAD_RELIFE => Get(DEAD_RELIFE);
    public static string G_FAIL_TITLE => Get(FAIL_TITLE);
    public static string G_FAIL_RECHALLENGE => Get(FAIL_RECHALLENGE);
    public static string G_WIN_TITLE => Get(WIN_TITLE);
    public static string G_WIN_SHARE => Get(WIN_SHARE);
    public static string G_WIN_NEXTLEVEL => Get(WIN_NEXTLEVEL);
    /// <summary>
    /// The compiler catches a renamed enum member here, but keys in the language files are strings
    /// that are matched only at run time.
    /// </summary>
    public static string G_TOAST_TIPS1 => Get(TOAST_TIPS1);
    public static string G_TOAST_TIPS2 => Get(TOAST_TIPS2);
    public static string G_TOAST_TIPS3 => Get(TOAST_TIPS3);
    public static string G_TOAST_TIPS4 => Get(TOAST_TIPS4);
    public static string G_TOAST_TIPS5 => Get(TOAST_TIPS5);
    public static string G_TOAST_TIPS6 => Get(TOAST_TIPS6);
    public static string G_TOAST_TIPS7 => Get(TOAST_TIPS7);
}
