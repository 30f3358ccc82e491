namespace Gorvindle.Client.UI;

/// <summary>The tips: a configured text that names the game's chat group, and its official account, both to copy.</summary>
public sealed class WxTipPanel : Panel
{
    private const string GroupMark = "%s";

    public Label Lb_Content { get; set; } = null!;

    public Label Lb_AppName { get; set; } = null!;

    public void onConfirmClick() => hide();

    public void onCopyQQ() => CopyAndName(CorvaneSDK.Config?.QQGroupID);

    public void onCopyWxName() => CopyAndName(CorvaneSDK.Config?.WxOfficialName);

    protected override void onInit()
    {
        IsShowPushGame = true;
        var config = CorvaneSDK.Config;

        // The configured text is written in Chinese, so in English the template's own text names the group.
        var content = Locale.Tongue == Tongue.Chinese ? config?.WxPanelContent : Lb_Content.Text;
        if (!string.IsNullOrEmpty(content))
        {
            CommFun.SetLabel(Lb_Content, content.Replace(GroupMark, config?.QQGroupID ?? ""));
        }

        CommFun.SetLabel(Lb_AppName, config?.WxOfficialName);
    }

    /// <summary>The toast repeats what the clipboard holds, so the player sees exactly what was copied.</summary>
    private static void CopyAndName(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        Platform.Clipboard = text;
        var copied = Platform.Clipboard;
        UIMgr.ins.ShowToastTip(Locale.Pick($"复制【{copied}】成功!", $"Copied “{copied}”!"));
    }
}
