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
        foreach (var inset in Insets)
        {
            var core = new SKRectI(inset, inset, image.Width - inset, image.Height - inset);
            if (core.Width > 0 && core.Width * core.Height >= LeastPixels && IsOpaque(image, core))
            {
                return core;
            }
        }

        return SKRectI.Empty;
    }

    private static bool IsOpaque(SKImage image, SKRectI area)
    {
        using var pixmap = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var stride = pixmap.RowBytes / sizeof(uint);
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
