namespace Gorvindle.Engine;

/// <summary>Sizes its node to a label's text: the label's own node, or a bubble that it is stretched over.</summary>
public sealed class TextFit : Layout
{
    public TextFit() => FitsWidth = FitsHeight = true;

    /// <summary>The label to fit; by default the first on or under the node.</summary>
    public Label? Label { get; set; }

    /// <summary>The widest that the text may get before it wraps.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float MinHeight { get; set; }

    /// <summary>The tallest that the text may get before it has to shrink.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    private protected override void Arrange()
    {
        if ((Label ?? Node.GetInTree<Label>()) is { } label)
        {
            // The height depends on the width, so a change of width is followed by a second pass.
            var size = label.PreferredSize;
            Fit(new Vector2(Math.Min(MathF.Ceiling(size.X), MaxWidth), Math.Clamp(size.Y, MinHeight, MaxHeight)));
        }
    }
}
