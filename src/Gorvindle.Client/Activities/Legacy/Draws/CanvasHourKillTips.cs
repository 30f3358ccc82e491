/*
 * Shows a title, a text and a button caption chosen by the caller, which calls SetInit right after
 * Create because the template leaves all three blank.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The note that the older hour-kill window shows when a draw is lost.</summary>
public sealed class CanvasHourKillTips : MyBehaviour
{
    private bool _isClosing;

    public required Label titleLabel { get; init; }

    public required Label contentLabel { get; init; }

    public required Label btn_label { get; init; }

    public static CanvasHourKillTips Create() => CommonFunction.InstanceTemplate<CanvasHourKillTips>(
        ResourceId.CanvasHourKillTips, LayerControl.LayerPopUI)!;

    public void SetInit(string title, string content, string btnDes)
    {
        titleLabel.Text = title;
        contentLabel.Text = content;
        btn_label.Text = btnDes;
    }

    public void OnCloseClick()
    {
        // The window's close button and the confirm button both lead here; the flag lets the first
        // tap alone close it.
        if (!_isClosing && this.IsAlive())
        {
            _isClosing = true;
            PanelClose();
        }
    }
}
