namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    private const int UnverifiedPlaySeconds = 3600;
    private const int MinorsHour = 20;

    /// <summary>The one chain of steps is counting, or waiting at its prompt.</summary>
    private static bool _isWatchingPlayTime;

    public static Verified Verified { get; } = new();

    /// <summary>Starts a real-name check; the callback gets null when there is no verdict.</summary>
    public static void VerifiedStart(string cardNo, string realName, Action<VerifiedData?>? cb)
    {
        Verified.onComplete = cb;
        Verified.exe(cardNo, realName);
    }

    /// <summary>Whether the play-time limit forbids play now.</summary>
    public static bool isAntiAddictionLimit() => IsOutOfPlayTime(VerifiedIdCard());

    /// <summary>Null for a player who is not verified, or is marked so without a record.</summary>
    private static string? VerifiedIdCard() => CommFun.IsVerified ? VerifiedData.Load()?.idcard : null;

    private static bool IsOutOfPlayTime(string? idCard) => idCard is null
        ? Storage.getInt(LOCALKEY.ADDCTIONTIME) + 1 >= UnverifiedPlaySeconds
        : !CommFun.IsAdult(idCard) && !MayMinorsPlay(DataTimeHelper.ServerTimeDate());

    private static bool MayMinorsPlay(DateTime now) =>
        now is { DayOfWeek: DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday, Hour: MinorsHour };

    private static void _execAntiAddiction()
    {
        if (Config!.IsOpenAntiAddiction && !_isWatchingPlayTime)
        {
            _isWatchingPlayTime = true;
            _execAntiAddictionStep(isAddTime: false);
        }
    }

    private static void _execAntiAddictionStep(bool isAddTime)
    {
        var idCard = VerifiedIdCard();
        var isOutOfTime = IsOutOfPlayTime(idCard);
        if (idCard is null && isAddTime)
        {
            Storage.addInt(LOCALKEY.ADDCTIONTIME);
        }

        if (isOutOfTime)
        {
            UIMgr.ins.ShowAntiAddiction(idCard is null ? 0 : 1, () => _execAntiAddictionStep(isAddTime: false));
        }
        else if (CommFun.IsAdult(idCard))
        {
            _isWatchingPlayTime = false;
        }
        else
        {
            Timers.After(1, static () => _execAntiAddictionStep(isAddTime: true), unscaled: true);
        }
    }
}
