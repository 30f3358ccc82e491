namespace Gorvindle.Client.UI;

/// <summary>A panel that is there at once, with no show animation.</summary>
public abstract class StillPanel : Panel
{
    protected override bool ShowAnimation(Action callback)
    {
        (rootGroup.Alpha, uiGroup.Alpha, maskImg.Alpha) = (1, 1, MaskAlpha);
        ui.Scaled(1);
        callback();
        return true;
    }
}
