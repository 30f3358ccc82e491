namespace Gorvindle.Client.Invite;

/// <summary>The colour of the invitation's QR code, which follows the eCPM level of the last video shown.</summary>
public static class QrColour
{
    private const int LevelsPerColour = 4;

    private static readonly int[] Colours = [0x000000, 0x01876e, 0x0d56f8, 0xeb01b7, 0xffa201];

    /// <summary>By the stored eCPM; black without one.</summary>
    public static Color _getColorByeCpmLv() =>
        ForLevel(CommFun.Str2Int(CommFun.GetEcpmLv(Storage.getInt(LOCALKEY.ECPM, -1))));

    /// <summary>Higher levels count down the list; the lowest and the highest levels are black.</summary>
    public static Color ForLevel(int level)
    {
        var index = Colours.Length - (int)Math.Floor(level / (double)LevelsPerColour);
        if (index >= Colours.Length)
        {
            index = 0;
        }

        CommFun.Log($"lv{level},index:{index}");
        if (index < 0)
        {
            CommFun.LogErr($"_getColorByeCpmLv:level {level} is above the last colour");
            return Color.Black;
        }

        return Color.Rgb(Colours[index]);
    }
}
