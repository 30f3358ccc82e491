/*
 * Gives code a typed name for each SDK text, which LangCompt_M1, LangTextCompt and
 * LabelBinding.Says accept. LangTextCompt looks its text up by the member's name, so a renamed
 * member no longer finds what is stored under the old one. The numbers count as well, because a
 * LANGUAGE_UPDATE event may carry an int that LangCompt turns back into a member.
 */
namespace Gorvindle.Client.Config;

/// <summary>The keys of the SDK's texts; the first four hold lists of texts.</summary>
public enum ESDKLanguage
{
    /// <summary>
    /// The one number that is written out; each later member is one higher, so TX_FAIL_NEWTIPS is
    /// 1001 and RB_TASK_TIPS 1002. A name inserted or removed in the middle shifts all that follow
    /// it.
    /// </summary>
    ROU_TIPS = 1000,
    /// <summary>
    /// The list keys end with RB_TASK_NOTC_TIPS at 1003. For the single texts after it,
    /// Language.Override ignores a value that contains "[".
    /// </summary>
    TX_FAIL_NEWTIPS, RB_TASK_TIPS, RB_TASK_NOTC_TIPS, HB, TX, DW, ZQ, QT, BALANCE1, BALANCE2, BALANCE3,
    INSUFFICIENT_BALANCE, REDVIEW_NOT_FULL, REDVIEW_FULL, REDVIEW_BALANCE_TIPS, REDVIEW_REMAIN_TIME,
    REDVIEW_SPEEDUP_ITEM_TEXT, CLOSE_RED_TIPS, TX_RD, TX_RD_RW, TX_TIPS, TX_TIPS2, TX_SUC, TX_SUC2, TX_TO_VUVE_TIP,
    TX_TO_VUVE_TIP2, TX_FAIL, TX_BALANCE_ITEM_TIPS, TX_BALANCE_YT_TIPS, HOURLY_TASK_UNDONE_TIPS, HOURLY_TASK_TIPS,
    GUOG_TASK_TIPS, HOURLY_REWARD, DAILY_LIMIT, HOURLY_ENTER_COUNT_TIPS, HOURLY_COUNT_TIPS, DAILY_TX_LIMIT,
    HOURLY_ENTER_CD, SURPRISE_ENTER_CD, SURPRISE_FULL, HOURLY_MAX_AMOUNT, GUOG_AMOUNT_TIPS, HOURLY_APPRENTICE_REWARD,
    TOTAL_GRAND, SHOUTU_TIPS, TOTAL_APPRENTICE, MY_INVIT_CODE, MY_INVIT_URL, COPY_URL_SUCCESS, BTN_T_1, BTN_T_2,
    BTN_T_3, BTN_T_4, TITLE_0, TITLE_1, TITLE_2, TITLE_3, TITLE_4, TITLE_5, TITLE_6, TIPS_1, TIPS_2, TIPS_3, TIPS_4,
    TIPS_5, TIPS_6, TIPS_7, TIPS_8, TIPS_9, TIPS_10, TIPS_11, TIPS_12, TIPS_13, TIPS_14, TIPS_15, TIPS_16, TIPS_17,
    TIPS_18, TIPS_19, TIPS_20, TIPS_21, TIPS_22, TIPS_23, TIPS_24, TIPS_25, TIPS_26, TIPS_27, TIPS_28, TIPS_29,
    TITLE_APPRENTICE_TX, TIPS_AD, LQ, JF, MY_QB, YQ_SUCEESS, TI_Y, SL_TITLE, SL_CONTENT, ST_TIPS1, ST_TIPS2, ST_TIPS3,
    ST_TIPS4, ST_TIPS5, ST_TIPS6, ST_TIPS7, ST_TIPS8, ST_TIPS9, ST_TIPS10, ST_TIPS11, ST_TIPS12, ST_TIPS13, ST_TIPS14,
    ST_TIPS15, LANGUAGE, XINGFUZP, ZHENGDIANSHA, Prompt_Tips1, Prompt_Tips2, Prompt_Tips3, YSXY_Tips, CloseRB_Tips1,
    CloseRB_Tips2, CloseRB_Tips3, GuoKil_Tips1, HourlyKillEnter_Tips1, HourlyKillEnter_Tips2, HourlyKillEnter_Tips3,
    HourlyKillEnter_Tips4, HourlyKill_Tips1, HourlyKill_Tips2, HourlyKill_Tips3, PushBanner_Tips1, PushInternal_Tips1,
    RBBalance_Tips1, RBBalance_Tips2, RewardRB_Tips1, RewardRB_Tips2, RewardRB_Tips3, Roulette_Tips1, Roulette_Tips2,
    Roulette_Tips3, Roulette_Tips4, ScanCode_Tips1, ScanCode_Tips2, ScanCode_Tips3, Shop_Tips1, Shop_Tips2, Sign_Tips1,
    Sign_Tips2, Sign_Tips3, Sign_Tips4, SurpriseBox_Tips1, SurpriseBox_Tips2, SurpriseBox_Tips3, SurpriseBox_Tips4,
    TxOK_Tips1, TxOK_Tips2, Verified_Tips1, Verified_Tips2, Verified_Tips3, Verified_Tips4, Verified_Tips5,
    Verified_Tips6, WxTip_Tips1, Sign_Tips5, RewardRB_Tips4, Shop_Tips3, PushInternal_Tips2, CloseRB_Tips4,
    CloseRB_Tips5, Sign_Tips6, TIPS_30, TIPS_31, Shop_Tips4, TIPS_32, TIPS_33, TIPS_34, RBBalance_Tips3, TIPS_100,
    /// <summary>
    /// Suffixes do not follow the numbering, so a member cannot be reached by adding to another:
    /// Shop_Tips5 plus one is Sign_Tips7, and plus two is Shop_Tips8.
    /// </summary>
    TIPS_101, TIPS_102, TIPS_103, Shop_Tips5, Sign_Tips7, Shop_Tips8, Shop_Tips9, Shop_Tips10, Shop_Tips11, Shop_Tips12,
    Shop_Tips13, Shop_Tips14, Shop_Tips15, TIPS_104, TIPS_105, TIPS_106, TIPS_107, TIPS_108, TIPS_109, TIPS_110,
    TIPS_111, TIPS_112, TIPS_113,
    CQG_POP_1, CQG_POP_2, CQG_POP_3, CQG_POP_4,
    INVITE_TASK_MASTER, INVITE_TASK_FIRST, INVITE_TASK_DISCIPLE, INVITE_TASK_COND,
    /// <summary>
    /// A new key placed after this one leaves the existing numbers as they are.
    /// </summary>
    TX_UNKNOWN,
}
