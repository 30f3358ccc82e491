/*
 * Holds the nodes of a sign-in layout and closes the window; it reads no sign-in data and grants
 * nothing. SignWindowTemplate.Layout fills the required members and leads its buttons to
 * OnCloseClick.
 */
namespace Gorvindle.Client.Activities;

/// <summary>An older sign-in window that only shows its layout: the days, a clock line and two buttons.</summary>
public sealed class CanvasSignIn : MyBehaviour
{
    public const string GetSTIME = "GetSTIME";

    private bool _isClosing;

    public required List<Node> signObj { get; init; }

    public required Label timeText { get; init; }

    public required Button signBtn { get; init; }

    public required Button AdBtn { get; init; }

    public Node? m_gold { get; init; }

    public Image? godlImagePos { get; init; }

    public int currentGetIndex { get; set; }

    public int currentForeach { get; set; }

    public int serTimeStr { get; set; }

    public int currentWaitTime { get; set; }

    public bool isRefreshText { get; set; }

    public string 领取显示文字 { get; set; } = "领取";

    public static CanvasSignIn Create() =>
        CommonFunction.InstanceTemplate<CanvasSignIn>(ResourceId.CanvasSignIn, LayerControl.LayerWindowUI)!;

    public void OnCloseClick()
    {
        if (!_isClosing && this.IsAlive())
        {
            // The flag is set before PanelClose, so a second tap, on whichever of the buttons that
            // share this handler, does nothing.
            _isClosing = true;
            PanelClose();
        }
    }
}
