namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    private const int AdultAge = 18;

    /// <summary>Whether the real-name check is passed. With the check switched off, everyone has passed.</summary>
    public static bool IsVerified
    {
        get
        {
            var isRequired = CorvaneSDK.Config is { IsOpenVerify: true };
            var hasPassed = Storage.getBool(LOCALKEY.VERIFIED);
            Log($"IsOpenVerify:{isRequired}, VERIFIED:{hasPassed}");
            return !isRequired || hasPassed;
        }

        set => Storage.setBool(LOCALKEY.VERIFIED, value);
    }

    public static string InvitationUrl =>
        CvAppConfig.Ins.MyInvitationUrl + (CorvaneSDK.Config is { isScoreModel: true } ? "" : CorvaneSDK.Ic);

    /// <summary>Goes by the birth year in the ID number alone.</summary>
    public static bool IsAdult(string? idCard) =>
        idCard is { Length: >= 10 } && DataTimeHelper.ServerTimeDate().Year - Str2Int(idCard[6..10]) >= AdultAge;

    /// <summary>Whether a panel of the cash economy may open in the current mode.</summary>
    public static bool IsCanShow(string panelName) =>
        CorvaneSDK.Config is { } config
        && (config.IsOpenRedBag || (config.isScoreModel && CvAppConfig.Ins.ScorePanelNames.Contains(panelName)));

    /// <summary>The progress of a rung's task: 0 counts today's videos, 1 sign-in days, 2 the highest stage.</summary>
    public static int GetStepTaskProgByType(int type) => type switch
    {
        0 => RingStorage.day.getInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT),
        1 => Storage.getInt(LOCALKEY.BALANCE_SGIN_CT),
        2 => Storage.getInt(LOCALKEY.MAX_LEVEL),
        _ => 0,
    };

    /// <summary>Whether the clock shows another hour than it did at that time.</summary>
    public static bool isHourly(int enterSec) => DataTimeHelper.GetTimeBySec(enterSec).Hour != Platform.LocalNow.Hour;

    /// <summary>To the nearest day, and at least 1.</summary>
    public static int GetDaysFromRegTime()
    {
        var registered = Storage.getInt(LOCALKEY.REMOTE_REG_TIME_MS) is not 0 and var remote
            ? remote
            : Storage.getInt(LOCALKEY.NEW_USER);
        return registered == 0
            ? 1
            : Math.Max(1, (int)MathF.Round((DataTimeHelper.ServerTime - registered) / 1440 / 60f));
    }
}
