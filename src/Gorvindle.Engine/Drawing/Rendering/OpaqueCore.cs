using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>Finds the middle of a large picture that hides whatever lies behind it.</summary>
internal static class OpaqueCore
{
    /// <summary>For fewer pixels than this, skipping what is hidden saves less than it costs.</summary>
    public const int LeastPixels = 40_000;

    private const uint Opaque = 0xFF000000;

    /// <summary>Enough to get inside a rounded edge or a shadow.</summary>
    private static readonly int[] Insets = [0, 8, 16, 32, 64, 128];

    /// <summary>Empty when there is none worth having.</summary>
    public static SKRectI Of(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var stride = pixmap.RowBytes / sizeof(uint);
        var (middleX, middleY) = (image.Width / 2, image.Height / 2);
        if (pixels[middleY * stride + middleX] < Opaque)
        {
            return SKRectI.Empty;
        }

        // The opaque cross through the middle bounds the core; art whose box has empty room on one side, such as
        // a card under a title, is then still found.
        var (left, right) = Run(pixels.Slice(middleY * stride), middleX, 1, image.Width);
        var (top, bottom) = Run(pixels.Slice(middleX), middleY, stride, image.Height);
        var bounds = new SKRectI(left, top, right, bottom);
        foreach (var inset in Insets)
        {
            var core = SKRectI.Inflate(bounds, -inset, -inset);
            if (core.Width <= 0 || core.Height <= 0 || core.Width * core.Height < LeastPixels)
            {
                break;
            }

            if (IsOpaque(pixels, stride, core))
            {
                return core;
            }
        }

        return SKRectI.Empty;
    }

    /// <summary>
    /// How far the opaque pixels reach on either side of one, along a row or, a stride apart, a column: the first
    /// and one past the last.
    /// </summary>
    private static (int Start, int End) Run(ReadOnlySpan<uint> pixels, int from, int stride, int count)
    {
        var (start, end) = (from, from);
        while (start > 0 && pixels[(start - 1) * stride] >= Opaque)
        {
            start--;
        }

        while (end + 1 < count && pixels[(end + 1) * stride] >= Opaque)
        {
            end++;
        }

        return (start, end + 1);
    }

    private static bool IsOpaque(ReadOnlySpan<uint> pixels, int stride, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (pixels.Slice(y * stride + area.Left, area.Width).ContainsAnyInRange(0u, Opaque - 1))
            {
                return false;
            }
        }

        return true;
    }
}
