namespace Gorvindle.Client.UI;

/// <summary>The mark on a button that says its tap plays a video.</summary>
public static class VideoMark
{
    /// <summary>Shown only where the tap really plays one, and nowhere while the configuration hides video marks.</summary>
    public static void Show(Node mark, bool tapPlaysVideo) =>
        mark.Active = tapPlaysVideo && CorvaneSDK.Config is not { IsHideVideoIcon: true };
}
