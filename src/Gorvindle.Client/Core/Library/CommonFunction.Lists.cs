using System.Globalization;

namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    /// <summary>Every part, empty ones too; an empty text has none.</summary>
    public static List<string> SplitFromStringList(string? text, string separator) =>
        SplitArrayFromStringList(text, [separator]);

    /// <summary>Splits at each separator in turn.</summary>
    public static List<string> SplitArrayFromStringList(string? text, string[] separators)
    {
        List<string> parts = string.IsNullOrEmpty(text) ? [] : [text];
        foreach (var separator in separators)
        {
            parts = [.. parts.SelectMany(part => part.Split(separator))];
        }

        return parts;
    }

    /// <summary>Skips empty parts; a part that is not a number gives 0.</summary>
    public static List<int> SplitFromList(string? text, string separator) =>
        [.. FilledParts(text, separator).Select(ConvertInt)];

    public static List<float> SplitFromFloatList(string? text, string separator) =>
        [.. FilledParts(text, separator).Select(Convertfloat)];

    /// <summary>Leaves out, and logs, every part that is not a number.</summary>
    public static List<int> SplitFromIntList(string? text, string separator)
    {
        var numbers = new List<int>();
        foreach (var part in SplitFromStringList(text, separator))
        {
            if (TryParse(part, out int number))
            {
                numbers.Add(number);
            }
            else
            {
                Log.Error($"SplitFromIntList Error :  Source String Not Parse Int : {text} splitMatch : {separator}");
            }
        }

        return numbers;
    }

    /// <summary>Throws for a repeated key or a part that is not an integer.</summary>
    public static Dictionary<int, int> SplitFormDict(string? text, string itemSeparator, string pairSeparator) =>
        SplitFromStringList(text, itemSeparator)
            .Select(item => item.Split(pairSeparator))
            .ToDictionary(
                pair => int.Parse(pair[0], CultureInfo.InvariantCulture),
                pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

    /// <summary>A quoted field may hold commas. A quote that is never closed is an ordinary character.</summary>
    public static List<string> ResolveCSV(string line)
    {
        var fields = new List<string>();
        var rest = line;
        while (rest.IndexOf(',') is >= 0 and var comma)
        {
            var quote = ClosingQuote(rest);
            fields.Add(quote > 0 ? rest[1..quote] : rest[..comma]);
            rest = rest[(quote > 0 ? Math.Min(quote + 2, rest.Length) : comma + 1)..];
            if (rest.Length >= 3 && ClosingQuote(rest) == rest.Length - 1)
            {
                rest = rest[1..^1];
                break;
            }
        }

        fields.Add(rest);
        return fields;
    }

    public static string ListIntToString(IEnumerable<int> numbers) => Underscored(numbers);

    public static string ListFloatToString(IEnumerable<float> numbers) => Underscored(numbers);

    public static string BoolListToString(IEnumerable<bool> flags) =>
        string.Concat(flags.Select(flag => flag ? '1' : '0'));

    public static List<bool> StringToBoolList(string text) => [.. text.Select(digit => digit == '1')];

    private static string[] FilledParts(string? text, string separator) =>
        text?.Split(separator, StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static int ClosingQuote(string text) => text.StartsWith('"') ? text.IndexOf('"', 1) : -1;

    private static string Underscored<T>(IEnumerable<T> values) =>
        string.Join('_', values.Select(value => TextOf(value)));
}
