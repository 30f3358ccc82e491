/*
 * Reads one configuration entry per member and converts its text on the spot to a number, a switch
 * or a list. The numbers and the lucky-day counts go through Required, which logs an entry that is
 * absent from the registry; the others go through TextOf, which silently gives the empty text.
 * Only the brick factors are remembered between reads, together with the text they were parsed
 * from.
 */
namespace Gorvindle.Client.Config;

// Single values and plain lists. They are parsed at every read, so a push reaches them at once.
public sealed partial class PilkuWebConfig
{
    public const int FirstRedbagADCount = 5;

    /// <summary>
    /// Text and rows are replaced together, so they always match. Text starts as null, which TextOf
    /// never returns, so the first read is sure to parse and Rows is set before it is handed out.
    /// </summary>
    private static (string? Text, List<ChessHPFactorInfo> Rows) _hpFactors;

    public static bool IsOpend => CommonFunction.ConvertBool(TextOf("IsOpend"));

    public static float GetBallSpeed => RequiredReal("BallSpeed");

    public static float BallAddSpeedTime => RequiredReal("BallAddSpeedTime");

    public static float RedBagProb => RequiredReal("redbagProb");

    public static int RedBagMinStage => RequiredInt("redbagMinStage");

    public static int RedBagMaxCount => RequiredInt("redbagMaxCount");

    public static int RedBagMinCount => RequiredInt("redbagMinCount");

    public static int WithDrawBeganMoney => RequiredInt("withdrawBeganMoney");

    public static int vCode => RequiredInt("vCode");

    public static List<string> specialModel => CommonFunction.SplitFromStringList(TextOf("specialModel"), "_");

    /// <summary>The counts for 0.3, 0.5 and 1.0 yuan, under the wheel slots 1, 3 and 5 that pay them.</summary>
    public static Dictionary<int, int> luckDayMoney
    {
        // The pieces alternate between amount and count, hence the step of two: "0.3:5_1.0:2"
        // gives slot 1 → 5 and slot 5 → 2. An amount left without a count at the end is ignored,
        // as is an amount with no slot, and a repeated amount keeps its last count.
        get
        {
            Dictionary<int, int> counts = [];
            var pieces = CommonFunction.SplitArrayFromStringList(Required("luckDayMoney") ?? "", ["_", ":"]);
            for (var i = 0; i + 1 < pieces.Count; i += 2)
            {
                if (LuckySlotOf(pieces[i]) is { } slot)
                {
                    counts[slot] = CommonFunction.ConvertInt(pieces[i + 1]);
                }
            }

            return counts;
        }
    }

    public static List<int> DayAdLimitConfig() => CommonFunction.SplitFromIntList(TextOf("DayAdLimitCountList"), "_");

    /// <summary>Every brick that is placed asks, so this one is parsed again only when its text has changed.</summary>
    public static IReadOnlyList<ChessHPFactorInfo> GetChessHPFactorList()
    {
        const string Id = "ChessHpFactorConfig";
        // The comparison is by content, so a push of the same text keeps the rows. Callers share
        // one list until the text changes.
        if (_hpFactors.Text != TextOf(Id))
        {
            var rows = Records(Id, ChessHPFactorInfo.FieldCount, (_, text) => new ChessHPFactorInfo(text));
            _hpFactors = (TextOf(Id), rows);
        }

        return _hpFactors.Rows;
    }

    /// <summary>
    /// Amounts are matched as text, not as numbers, so "1" or "0.50" finds no slot.
    /// </summary>
    private static int? LuckySlotOf(string amount) => amount switch
    {
        "0.3" => 1,
        "0.5" => 3,
        "1.0" => 5,
        _ => null,
    };

    /// <summary>
    /// An absent entry gives 0, so a caller can't tell it from a configured 0; only the log shows
    /// the difference.
    /// </summary>
    private static int RequiredInt(string id) => Required(id) is { } text ? CommonFunction.ConvertInt(text) : 0;

    private static float RequiredReal(string id) => Required(id) is { } text ? CommonFunction.Convertfloat(text) : 0;

    /// <summary>
    /// Null means that the id was never registered. An entry that is registered but blank comes
    /// back as its text and logs nothing.
    /// </summary>
    private static string? Required(string id)
    {
        if (dic.TryGetValue(id, out var info))
        {
            return info.newInfo;
        }

        Log.Error($"The web configuration has no entry \"{id}\".");
        return null;
    }
}
