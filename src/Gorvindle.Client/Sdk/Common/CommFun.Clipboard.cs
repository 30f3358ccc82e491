namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    /// <summary>The chat app that the group numbers belong to.</summary>
    public const string QQScheme = "mqq://";

    /// <summary>
    /// Puts a code or a group number on the clipboard and says so. With nothing to copy it does nothing, since telling
    /// the player that an empty text was copied would be a lie.
    /// </summary>
    public static bool CopyText(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        Platform.Clipboard = text;
        UIMgr.ins.ShowToastTip(Locale.Pick("复制成功!", "Copied!"));
        return true;
    }
}
