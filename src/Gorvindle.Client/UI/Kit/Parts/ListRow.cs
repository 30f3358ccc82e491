namespace Gorvindle.Client.UI;

/// <summary>The parts of a list's row.</summary>
public sealed class ListRow : Component
{
    public Image Plate { get; internal set; } = null!;

    /// <summary>Takes a downloaded texture too, as for an avatar.</summary>
    public RawImage Icon { get; internal set; } = null!;

    public Label Title { get; internal set; } = null!;

    public Label Detail { get; internal set; } = null!;
}
