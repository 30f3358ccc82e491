namespace Gorvindle.Client.UI;

/// <summary>A striped bar in a track, with a caption over it.</summary>
public sealed class ProgressBar : Component
{
    public Image Filling { get; internal set; } = null!;

    public Label Caption { get; internal set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

            // The filling starts as a disc, so that both its ends stay round however little there is.
            var filling = Filling.Node;
            filling.Active = field > 0;
            filling.AnchorMax = new Vector2(field, 1);
            filling.OffsetMin = Vector2.Zero;
            filling.OffsetMax = new Vector2(filling.Parent!.Size.Y * (1 - field), 0);
        }
    }
}
