using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>Shows a picture, tinted by its colour; without a picture, a flat rectangle of that colour.</summary>
public class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>Fits the picture inside the rectangle in place of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Rounds the picture's corners off, as for an avatar.</summary>
    public float CornerRadius { get; set; }

    /// <summary>
    /// Ignores the node's rotation. Round art that turns, such as a ball, is then drawn the fast way.
    /// </summary>
    public bool IsUpright { get; set; }

    /// <summary>
    /// A shape, in the picture's own units with y pointing down, that the picture is cut to. The shape turns with the
    /// node while the picture stays upright: round art whose outline turns, such as rays, is then a copy of one bake
    /// through a clip, several times as fast as a turned bake, which must be filtered. Don't change the path once shown.
    /// </summary>
    public SKPath? Cutout { get; set; }

    public override Vector2 PreferredSize => Shown?.Size ?? Vector2.Zero;

    /// <summary>The picture that is drawn.</summary>
    protected virtual Picture? Shown => Picture;

    public void SetNativeSize()
    {
        if (Shown is { } picture)
        {
            Node.Size = picture.Size;
        }
    }

    internal override bool TryDescribe(out Art art)
    {
        var (box, picture) = (Node.Rect, Shown);
        if (KeepsAspect && picture is not null)
        {
            var fit = box.Size / picture.Size;
            box = box.Place(picture.Size * Math.Min(fit.X, fit.Y), Align.Center);
        }

        art = new Art(
            picture, box, Color, new Fill(FillDirection, 1 - FillAmount), CornerRadius, IsUpright, picture is null ? null : Cutout);
        return FillAmount > 0;
    }
}
