/*
 * Brings strings and values into fixed shapes of text by padding, cutting, reordering or
 * unescaping. Values go through TextOf, so the device's culture does not change them.
 */
using System.Text.RegularExpressions;

namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    public static string RemoveTerminate(string text) => text.EndsWith('\0') ? text[..^1] : text;

    /// <summary>Pads with zeros to eight digits.</summary>
    public static string Static_字段不长度(string digits) => digits.PadLeft(8, '0');

    /// <summary>Reverses the bytes of eight hexadecimal digits.</summary>
    public static string Static_格式化长度为8的数字(string digits) =>
        digits.Length == 8 ? digits[6..] + digits[4..6] + digits[2..4] + digits[..2] : digits;

    public static string Static_Unicode2String(string text) =>
        UnicodeEscape().Replace(text, escape => ((char)Convert.ToInt32(escape.Value[2..], 16)).ToString());

    /// <summary>Cuts or pads to exactly the length.</summary>
    public static string FormatString(object? value, int length) => TextOf(value).PadRight(length)[..length];

    /// <summary>
    /// Only pads: 7 at length 3 gives 007, while 1234 stays whole.
    /// </summary>
    public static string IntToString(int value, int length) => TextOf(value).PadLeft(length, '0');

    public static string ChangeNumber(int value) => TextOf(value);

    [GeneratedRegex(@"\\[uU][0-9a-fA-F]{4}")]
    private static partial Regex UnicodeEscape();
}
