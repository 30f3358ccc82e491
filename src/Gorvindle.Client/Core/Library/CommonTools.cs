namespace Gorvindle.Client.Core;

/// <summary>Reads the colours of the bricks.</summary>
public static class CommonTools
{
    /// <summary>RRGGBB or RRGGBBAA, bare or after "0x" or "#"; no text is white.</summary>
    public static Color HexToColor(string? hex)
    {
        if (string.IsNullOrEmpty(hex))
        {
            return Color.White;
        }

        var digits = hex.Replace("0x", "").Replace("#", "");
        return CommonFunction.ConvertHexStringToColor(digits, hasAlpha: digits.Length == 8);
    }
}
