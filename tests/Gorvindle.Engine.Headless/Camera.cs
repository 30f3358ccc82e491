using SkiaSharp;

namespace Gorvindle.Engine.Headless;

/// <summary>An off-screen surface that the current world is drawn on, by the renderer that the window uses.</summary>
public sealed class Camera(Viewport viewport) : IDisposable
{
    /// <summary>Enough frames for the renderer to replace every stretched picture with a sharp one.</summary>
    private const int FramesToSharpen = 5;

    private readonly SKSurface _surface =
        SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public Renderer Renderer { get; } = new();

    public Viewport Viewport => viewport;

    /// <summary>Draws one frame and returns how many areas had changed.</summary>
    public int Draw() => Renderer.Draw(_surface, viewport).Length;

    public SKImage Snapshot()
    {
        for (var i = 0; i < FramesToSharpen; i++)
        {
            Draw();
        }

        return _surface.Snapshot();
    }

    /// <summary>The colour that is on screen at a world point.</summary>
    public SKColor ColorAt(Vector2 worldPoint)
    {
        Draw();
        var pixel = viewport.ToPixel(worldPoint);
        using var pixels = _surface.PeekPixels();
        return pixels.GetPixelColor((int)pixel.X, (int)pixel.Y);
    }

    public void SavePng(string file)
    {
        using var image = Snapshot();
        SavePng(image, file);
    }

    public static void SavePng(SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.AsSpan());
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _surface.Dispose();
    }
}
