namespace Gorvindle.Client.Activities;

/// <summary>
/// The player's appointment with the surprise box: signed up with a video on one day, it opens from 20:00 on the next
/// for a number of draws. Dates and hours are those of the server's time on the local calendar.
/// </summary>
public static class SurpriseAppointment
{
    public const int OpeningHour = 20;

    private const int SecondsAnHour = 3600;

    /// <summary>Epoch seconds of the sign-up; 0 when there is none.</summary>
    public static int EnterTime => Storage.getInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME);

    /// <summary>Signed up today or yesterday. Asking removes an older sign-up, with the draws that it bought.</summary>
    public static bool IsRegistered => RuntimeData.IsSurpriseBoxCanEnter();

    public static bool IsRegisteredToday => EnterTime != 0 && DaysSinceEntering == 0;

    /// <summary>The day after the sign-up, from 20:00.</summary>
    public static bool IsDrawOpen =>
        EnterTime != 0 && DaysSinceEntering == 1 && DataTimeHelper.ServerTimeDate().Hour >= OpeningHour;

    /// <summary>
    /// Bought draws belong to the sign-up, not to a day, since they are bought the day before the box opens.
    /// </summary>
    public static int BoughtDraws => Storage.getInt(LOCALKEY.SBOX_TX_ADDITIONAL_CT);

    /// <summary>Today's draws, and those bought, less today's counted ones. It may be below 0.</summary>
    public static int RemainingDraws =>
        (CorvaneSDK.Config?.SurpriseCountLimit ?? 0) + BoughtDraws - RingStorage.day.getInt(LOCALKEY.SURPRISE_DAILY_COUNT);

    private static int DaysSinceEntering =>
        (DataTimeHelper.ServerTimeDate().Date - DataTimeHelper.GetTimeBySec(EnterTime).Date).Days;

    /// <summary>
    /// Seconds from now to the end of the countdown: the opening of yesterday's sign-up (0 once it is open),
    /// otherwise 20:00 tomorrow, which is when a sign-up made now would open.
    /// </summary>
    public static int SecondsToCountDown()
    {
        var now = DataTimeHelper.ServerTimeDate();
        var hours = IsRegistered && !IsRegisteredToday ? OpeningHour - now.Hour : 24 + OpeningHour - now.Hour;
        return Math.Max(0, hours * SecondsAnHour - 60 * now.Minute - now.Second);
    }

    /// <summary>Signs up now, with no bought draws.</summary>
    public static void Register()
    {
        Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, DataTimeHelper.ServerTime);
        Storage.removeStorage(LOCALKEY.SBOX_TX_ADDITIONAL_CT);
    }

    public static void BuyDraw() => Storage.addInt(LOCALKEY.SBOX_TX_ADDITIONAL_CT);

    /// <summary>
    /// Counts a draw; the last one ends the appointment, so that the player may sign up again. Returns what gives
    /// the draw back.
    /// </summary>
    public static Action CountDraw()
    {
        var (enterTime, bought) = (EnterTime, BoughtDraws);
        RingStorage.day.addInt(LOCALKEY.SURPRISE_DAILY_COUNT);
        if (RemainingDraws <= 0)
        {
            Forget();
        }

        return () =>
        {
            RingStorage.day.addInt(LOCALKEY.SURPRISE_DAILY_COUNT, -1);
            if (EnterTime == 0 && enterTime != 0)
            {
                Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, enterTime);
                Storage.setInt(LOCALKEY.SBOX_TX_ADDITIONAL_CT, bought);
            }
        };
    }

    public static void Forget()
    {
        Storage.removeStorage(LOCALKEY.SURPRISE_BOX_ENTER_TIME);
        Storage.removeStorage(LOCALKEY.SBOX_TX_ADDITIONAL_CT);
    }
}
