using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorvindle.Client.Core;

public static partial class Tools
{
    private static readonly CalcOperation cal = new();

    /// <summary>Replaces every match of the pattern, in any case, if its own text occurs in the dialog.</summary>
    public static string replaceDialog(string dialog, string replaceStr, string showStr) =>
        Contains(dialog, replaceStr, StringComparison.OrdinalIgnoreCase)
            ? Regex.Replace(dialog, replaceStr, showStr, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)
            : dialog;

    public static bool Contains(string source, string toCheck, StringComparison comp) => source.Contains(toCheck, comp);

    /// <summary>Every shortest text between the two marks.</summary>
    public static List<string> MidStrEx_New(string sourse, string startstr, string endstr)
    {
        var pattern = $"(?<={Regex.Escape(startstr)}).*?(?={Regex.Escape(endstr)})";
        return [.. Regex.Matches(sourse, pattern, RegexOptions.Singleline).Select(match => match.Value)];
    }

    public static int StrToInt(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    public static float StrToFloat(string s) => float.Parse(s, CultureInfo.InvariantCulture);

    public static int[] transArr(string s, char x) => Array.ConvertAll(s.Split(x), StrToInt);

    public static float[] transArrF(string s, char x) => Array.ConvertAll(s.Split(x), StrToFloat);

    /// <summary>The first number, in the first colour when it reaches the second, else in the other (or red).</summary>
    public static string newCompareStr(int s1, int s2, string[]? colorStr = null)
    {
        var color = s1 >= s2 ? colorStr?[0] : colorStr?[1] ?? "FF0000";
        var number = CommonFunction.ChangeNumber(s1);
        return color is null ? number : $"<color=#{color}>{number}</color>";
    }

    /// <summary>The value of a formula such as "2+3*4"; a malformed one throws.</summary>
    public static float stringToFormula(string s) => (float)cal.CalcStr(s);
}
