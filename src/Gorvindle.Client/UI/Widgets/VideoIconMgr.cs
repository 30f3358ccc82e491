namespace Gorvindle.Client.UI;

/// <summary>Shows or hides the markers that say a button plays a video, as the configuration asks.</summary>
public sealed class VideoIconMgr : Component
{
    public Node?[] AdIcons { get; set; } = [];

    protected override void WhenWoken()
    {
        foreach (var icon in AdIcons)
        {
            if (icon is { IsDestroyed: false })
            {
                icon.Active = CorvaneSDK.Config is not { IsHideVideoIcon: true };
            }
        }
    }
}
