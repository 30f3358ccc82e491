using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>One thing to draw, in device pixels. Two frames with equal items look the same.</summary>
/// <param name="Bake">The pixels to copy; null fills the unit square with <paramref name="Color"/>.</param>
/// <param name="Color">For a bake only the alpha counts.</param>
/// <param name="ToDevice">From the bake's pixels, or the unit square, to the device.</param>
/// <param name="Bounds">The pixels that it may touch, clipping included.</param>
/// <param name="IsClipped">Whether it would reach outside its bounds.</param>
/// <param name="Fill">The part of it that shows.</param>
/// <param name="Cutout">A shape that the bake is cut to, which <paramref name="CutoutToDevice"/> places.</param>
/// <param name="IsUnfiltered">
/// Shown turned or stretched while it moves, so drawn without filtering, which costs a quarter as much; nobody sees the
/// difference until it stands still, and then it is filtered again. A cutout that turns is cut with a hard edge, for
/// the same reason: a smooth one costs a millisecond over a panel's rays.
/// </param>
internal readonly record struct DrawItem(
    Bake? Bake,
    uint Color,
    Matrix3x2 ToDevice,
    SKRectI Bounds,
    bool IsClipped,
    Fill Fill,
    SKPath? Cutout = null,
    Matrix3x2 CutoutToDevice = default,
    bool IsUnfiltered = false)
{
    /// <summary>Neither scaled nor turned: a straight copy, several times faster than a filtered one.</summary>
    public bool IsCopy => ToDevice is { M11: 1, M12: 0, M21: 0, M22: 1 };

    /// <summary>
    /// Turned by quarter turns or mirrored, at its own scale and on whole pixels, so that a copy without filtering is
    /// exact.
    /// </summary>
    public bool IsQuarterTurned =>
        ToDevice.M11 is -1 or 0 or 1 && ToDevice.M12 is -1 or 0 or 1 && ToDevice.M21 is -1 or 0 or 1
        && ToDevice.M22 is -1 or 0 or 1 && float.IsInteger(ToDevice.M31) && float.IsInteger(ToDevice.M32);

    /// <summary>
    /// About what painting one of its pixels costs, in straight copies: filtering a stretched or turned picture costs
    /// many times as much.
    /// </summary>
    public int CostPerPixel => Bake is null || IsCopy || IsQuarterTurned ? 1 : IsUnfiltered ? 3 : 10;

    /// <summary>The pixels of an area in which nothing that lies behind this item shows.</summary>
    public SKRectI Hides(SKRectI area)
    {
        if (Bake is not { Core.IsEmpty: false } || Color >> 24 != byte.MaxValue || !IsCopy || !Fill.IsWhole
            || Cutout is not null)
        {
            return SKRectI.Empty;
        }

        var core = Bake.Core;
        core.Offset((int)MathF.Round(ToDevice.M31), (int)MathF.Round(ToDevice.M32));
        return SKRectI.Intersect(SKRectI.Intersect(core, Bounds), area);
    }
}
