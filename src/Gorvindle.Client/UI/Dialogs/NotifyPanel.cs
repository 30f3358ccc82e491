namespace Gorvindle.Client.UI;

/// <summary>The configured notice, "id;title;text", which the player can dismiss for good.</summary>
public sealed class NotifyPanel : Panel
{
    private string? gid;

    public Label Lb_Content { get; set; } = null!;

    public Label Lb_Title { get; set; } = null!;

    public Toggle tog_isclose { get; set; } = null!;

    public ScrollView Scroll { get; set; } = null!;

    public void onConfirmClick() => hide();

    protected override void onInit()
    {
        IsShowBanner = IsShowPushGame = false;

        // The panel is reused, and a tick given to one notice must not dismiss the next.
        (gid, tog_isclose.IsOn) = (null, false);
        Scroll.ScrollToStart();
        if (CorvaneSDK.Config?.NotifyMsg is not { } notice)
        {
            return;
        }

        gid = notice.FirstOrDefault();
        if (notice is [_, var title, var content, ..])
        {
            CommFun.SetLabel(Lb_Title, title);
            CommFun.SetLabel(Lb_Content, content);
        }
        else
        {
            CommFun.OnError(SdkError.Parse, $"NotifyPanel:expected 3 entries, found {notice.Length}");
        }
    }

    protected override void onHide()
    {
        if (tog_isclose.IsOn && gid is not null)
        {
            Storage.setBool("nf-" + gid, true);
        }
    }
}
