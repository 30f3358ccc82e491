namespace Gorvindle.Client.UI;

/// <summary>An image, such as an avatar, whose picture can be overridden and which takes pointer hits.</summary>
public sealed class BaseImage : Image
{
    public BaseImage() => BlocksPointer = true;

    public Picture? sprite
    {
        get => Picture;
        set => Picture = value;
    }

    /// <summary>Reads as <see cref="sprite"/> while there is no override.</summary>
    public Picture? overrideSprite
    {
        get => field ?? sprite;
        set;
    }

    protected override Picture? Shown => overrideSprite;
}
