using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>A component that is drawn in its node's rectangle. A node shows one graphic.</summary>
public abstract class Graphic : Component
{
    [NotCloned]
    internal BakeSlot Slot;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsGrey { get; set; }

    /// <summary>
    /// Keeps the pointer from what lies behind, as a backdrop or a card must. Decoration leaves it off.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The size that shows the whole content unscaled.</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <summary>Says what to draw now; false when there is nothing.</summary>
    internal abstract bool TryDescribe(out Art art);
}

/// <summary>
/// What a graphic asks the renderer for: a picture, or with none a flat colour, in a box of its node's space. A
/// cutout, in the picture's units, turns with the node although the picture is upright.
/// </summary>
internal readonly record struct Art(
    Picture? Picture,
    Rect Box,
    Color Tint,
    Fill Fill = default,
    float CornerRadius = 0,
    bool IsUpright = false,
    SKPath? Cutout = null);
