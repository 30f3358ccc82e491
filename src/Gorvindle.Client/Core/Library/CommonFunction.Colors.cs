namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    /// <summary>Reads RRGGBB or RRGGBBAA with no prefix; throws for anything shorter or not hexadecimal.</summary>
    public static Color ConvertHexStringToColor(string text, bool hasAlpha)
    {
        var bytes = Convert.FromHexString(text.AsSpan(0, hasAlpha ? 8 : 6));
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, hasAlpha ? bytes[3] / 255f : 1);
    }

    /// <summary>Writes [rrggbb].</summary>
    public static string ConvertColorToString(Color color) =>
        $"[{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}]";

    /// <summary>Reads [rrggbb]; a text of any other length is white.</summary>
    public static Color ConvertStringToColor(string text) =>
        text.Length == 8 ? ConvertHexStringToColor(text[1..], hasAlpha: false) : Color.White;

    /// <summary>Lower-case hexadecimal, at least two digits.</summary>
    public static string IntToString(int value) => $"{value:x2}";
}
