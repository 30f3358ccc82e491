using System.Globalization;
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>The words and numbers of the invite lists' rows, apart from the widgets that show them.</summary>
public static class ApprenticeRowText
{
    private const float MostYuan = 1e12f;

    /// <summary>"%s" is the number of a user's own apprentices.</summary>
    public static string ApprenticeCountText => Pick("他收徒：%s人", "Apprentices: %s");

    public static string TxTemplate => Pick("%t：%s%y", "%t: %s%y");

    public static string AwardTemplate => Pick("奖励：%s%y", "Reward: %s%y");

    /// <summary>
    /// How many apprentices the user has, what they earned and their chat group. The group and the name are the
    /// user's own words, so the line takes no placeholders or tags.
    /// </summary>
    public static string ApprenticeLine(MyApprenticeInfo info)
    {
        var line = ApprenticeCountText.Replace("%s", info.fcount.ToString(CultureInfo.InvariantCulture));
        if (info.amount != 0)
        {
            line += Pick(
                ",总收益：" + info.amount.ToString("G7", CultureInfo.InvariantCulture),
                ", earned: " + MoneyText.Of(info.amount));
        }

        if (!string.IsNullOrEmpty(info.qqq))
        {
            line += Pick(",Q群：", ", group: ") + info.qqq;
        }

        return line;
    }

    /// <summary>"今天" for a time on the server's current day, and otherwise the local date and time to the minute.</summary>
    public static string DateText(long epochSeconds)
    {
        var date = DataTimeHelper.GetTimeBySec(epochSeconds);
        return DataTimeHelper.IsSameDay(date, DataTimeHelper.ServerTimeDate())
            ? Pick("今天", "Today")
            : date.ToString("g", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The withdrawal that earned a master's share: the share is half of an apprentice's and a quarter of an
    /// apprentice's apprentice's. Counted in fen, so that a float amount does not drift.
    /// </summary>
    public static decimal TxYuan(IncomeBreakdownInfo info) => Fen(info.amount) * (info.type == 1 ? 2 : 4) / 100m;

    public static decimal AwardYuan(IncomeBreakdownInfo info) => Fen(info.amount) / 100m;

    /// <summary>"徒弟提现" for an apprentice's withdrawal, and "徒孙提现" for that of an apprentice's apprentice.</summary>
    public static string KindText(IncomeBreakdownInfo info) =>
        info.type == 1 ? Pick("徒弟%t", "Apprentice") : Pick("徒孙%t", "Grand-apprentice");

    /// <summary>The servers send yuan; the nearest fen is what was paid. No real amount is near the cap.</summary>
    private static long Fen(float yuan) => float.IsFinite(yuan) && Math.Abs(yuan) < MostYuan
        ? (long)Math.Round((decimal)yuan * 100, MidpointRounding.AwayFromZero)
        : 0;

}
