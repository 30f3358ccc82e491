using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>Where the game's screen lies in a surface of any shape: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>The pixels that the game covers; the rest is the letterbox.</summary>
    public SKRectI Area
    {
        get
        {
            var size = Vector2.Round(Screen.Size * PixelsPerUnit);
            return SKRectI.Create((Width - (int)size.X) / 2, (Height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    internal Matrix3x2 WorldToDevice =>
        new(PixelsPerUnit, 0, 0, -PixelsPerUnit, (Area.Left + Area.Right) / 2f, (Area.Top + Area.Bottom) / 2f);

    /// <summary>From a pixel, measured from the surface's upper left corner, to a world point.</summary>
    public Vector2 ToWorld(Vector2 pixel) =>
        Matrix3x2.Invert(WorldToDevice, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    public Vector2 ToPixel(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToDevice);
}
