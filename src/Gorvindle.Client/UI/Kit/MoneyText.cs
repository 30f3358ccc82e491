using System.Globalization;
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.UI;

/// <summary>
/// How an amount of money reads on every screen: Chinese in its shortest decimal form ("0.3元"), English always to
/// the fen or finer ("0.30 yuan", "0.005 yuan"). The unit is the money word of the mode the game is in, so in points mode it is points.
/// </summary>
public static class MoneyText
{
    /// <summary>A text's amount followed by its unit word.</summary>
    public const string AmountMark = "%s%y";

    private const float MostYuan = 1e12f;

    /// <summary>The digits alone, for a text that brings its own unit.</summary>
    public static string Digits(decimal yuan) => yuan.ToString(Pick("0.####", "0.00##"), CultureInfo.InvariantCulture);

    public static string DigitsOfFen(long fen) => Digits(fen / 100m);

    /// <summary>A float's digits through its shortest text, so that 0.29f is not taken as 0.2899999.</summary>
    public static string Digits(float yuan) => Digits(Exact(yuan));

    /// <summary>
    /// The money word: "元" or " yuan", and in points mode the word for points. The game layer's windows can come up
    /// before the text table is read, and then say yuan.
    /// </summary>
    public static string Unit => CommFun.FillWords("%y") is { Length: > 0 } word ? word : Pick("元", " yuan");

    /// <summary>"0.3元", "0.30 yuan".</summary>
    public static string Of(decimal yuan) => Digits(yuan) + Unit;

    public static string Of(float yuan) => Of(Exact(yuan));

    public static string OfFen(long fen) => Of(fen / 100m);

    /// <summary>An amount won: "+0.3元", "+0.30 yuan".</summary>
    public static string Gain(decimal yuan) => "+" + Of(yuan);

    public static string Gain(float yuan) => Gain(Exact(yuan));

    /// <summary>
    /// The digits of a value that a caller has already written as it reads in Chinese, where several screens keep a
    /// form of their own; English writes every amount to the fen. A value that is no number stays as it is.
    /// </summary>
    public static string DigitsOf(string written) =>
        Locale.Tongue == Engine.Tongue.English
        && decimal.TryParse(written, NumberStyles.Float, CultureInfo.InvariantCulture, out var yuan)
            ? Digits(yuan)
            : written;

    /// <summary>No real amount is near the cap, past which a decimal could not hold it.</summary>
    private static decimal Exact(float yuan) => float.IsFinite(yuan) && Math.Abs(yuan) < MostYuan
        ? decimal.Parse(yuan.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float,
            CultureInfo.InvariantCulture)
        : 0;
}
