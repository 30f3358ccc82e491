namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    private const int UnverifiedPlaySeconds = 3600;
    private const int MinorsHour = 20;

    /// <summary>Whether the play-time limit forbids play now.</summary>
    public static bool isAntiAddictionLimit() => IsOutOfPlayTime(VerifiedIdCard());

    // Pending: the ID number of the stored verification record
    private static string? VerifiedIdCard() => null;

    private static bool IsOutOfPlayTime(string? idCard) => idCard is null
        ? Storage.getInt(LOCALKEY.ADDCTIONTIME) + 1 >= UnverifiedPlaySeconds
        : !CommFun.IsAdult(idCard) && !MayMinorsPlay(DataTimeHelper.ServerTimeDate());

    private static bool MayMinorsPlay(DateTime now) =>
        now is { DayOfWeek: DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday, Hour: MinorsHour };
}
