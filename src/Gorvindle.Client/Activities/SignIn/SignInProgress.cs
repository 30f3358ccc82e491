/*
 * Goes to storage on every call and caches nothing, so what MarkPaid writes is there for the next
 * IsPaid of the same day, whichever cell or panel asks.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The stored state of the sign-in ladder, which the panel and its cells share.</summary>
internal static class SignInProgress
{
    public static bool IsSignedToday => RingStorage.day.getBool(LOCALKEY.IS_TODAY_SIGN);

    public static int VideosToday => RingStorage.day.getInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT);

    /// <summary>
    /// Without a config or the setting it gives 0, which any count of videos meets.
    /// </summary>
    public static int VideosNeeded(int day) =>
        (day == 1 ? CorvaneSDK.Config?.DailyTasksFirstNeedTimes : CorvaneSDK.Config?.DailyTasksNeedTimes) ?? 0;

    public static bool IsPaid(int day) => Storage.getBool($"{LOCALKEY.SIGN_REWARD_STATE}{day}");

    public static void MarkPaid(int day) => Storage.setBool($"{LOCALKEY.SIGN_REWARD_STATE}{day}", true);

    public static void ReportClick(int day) => CorvaneSDK.Report.SubmitEvent(
        day == 1 ? REPORT_PB_EVENT.CLICK_FRIST_SIGN_BTN : REPORT_PB_EVENT.CLICK_SIGN_BTN, "day", day);
}
