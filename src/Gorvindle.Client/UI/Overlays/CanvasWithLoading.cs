/*
 * Puts up a message with a turning spinner, and destroys its own node either when the timer set by
 * showText runs out or when the close command arrives. Only the timer's way out, EndWait, also
 * sends messages to the platform.
 */
namespace Gorvindle.Client.UI;

/// <summary>One line that says what the game is waiting for, gone after two seconds or on command.</summary>
public sealed class CanvasWithLoading : MyBehaviour
{
    public const string CloseCommand = "CanvasWithLoadMessg";

    private const float ShownSeconds = 2;

    public required Label fontText { get; init; }

    public required Node Spinner { get; init; }

    /// <summary>Shows nothing before the main scene has made the layer.</summary>
    public static void Show(string text, Node? layer)
    {
        if (layer.IsAlive())
        {
            CommonFunction.InstanceTemplate<CanvasWithLoading>(ResourceId.CanvasWithLoading, layer)?.showText(text);
        }
    }

    public void showText(string str)
    {
        fontText.Text = str;
        // Unscaled time lets the wait end even while the game's time scale is 0.
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(EndWait, Node, ShownSeconds);
    }

    public void getMessage(object? obj) => Node.Destroy();

    protected override void RegistEvent() => DispathMethod.registerEvent(CloseCommand, getMessage);

    protected override void RemoveEvent() => DispathMethod.removeEvent(CloseCommand, getMessage);

    /// <summary>
    /// The fraction of the current second sets the angle, one turn a second: at 12.25 seconds it is
    /// -90 degrees.
    /// </summary>
    protected override void EachFrame() => Spinner.LocalRotation = (float)(-360 * (Time.UnscaledNow % 1));

    private void EndWait()
    {
        var host = PlatMsgManager.i;
        host.SendEngineMessageToPlatform(PlatMsgManager.PLATFORM_MSG_SHOWVIDEO, videoManage.WaitEnded);
        host.GetBoolFromPlatform(PlatMsgManager.PLATFORM_MSG_VIDEOISPLAY);
        Node.Destroy();
    }
}
