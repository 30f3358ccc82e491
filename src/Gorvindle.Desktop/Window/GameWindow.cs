using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gorvindle.Desktop;

/// <summary>The native window. The game is drawn on the CPU, straight into its surface.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreenHeight = 0.85f;
    private const int IconSide = 64;

    private readonly Renderer _renderer = new() { PaintsAside = true };
    private SKSurface? _surface;

    public GameWindow(string title)
    {
        StartVideo();
        var screen = new SDL_Rect { h = 1080 };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen);
        var height = (int)(screen.h * ShareOfScreenHeight);
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, height * Screen.Width / Screen.Height, height, Flags);
        if (Handle is null)
        {
            throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, Screen.Width / 6, Screen.Height / 6);
    }

    public SDL_Window* Handle { get; }

    public Viewport Viewport { get; private set; } = new(Screen.Width, Screen.Height);

    /// <summary>Pixels for each unit that the pointer's position is reported in.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public void SetIcon(Picture picture)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, new SKSize(IconSide, IconSide));
        var icon = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Lets go of the surface, which a resize replaces and an exposure may have spoilt.</summary>
    public void ForgetSurface()
    {
        _surface?.Dispose();
        _surface = null;
    }

    /// <summary>Draws what changed and shows just that.</summary>
    public void Present()
    {
        if ((_surface ??= WrapSurface()) is not { } surface)
        {
            return;
        }

        var areas = _renderer.Draw(surface, Viewport);
        var rects = stackalloc SDL_Rect[areas.Length];
        for (var i = 0; i < areas.Length; i++)
        {
            rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        }

        if (areas.Length > 0 && !SDL_UpdateWindowSurfaceRects(Handle, rects, areas.Length))
        {
            ForgetSurface();
        }
    }

    public void Dispose()
    {
        ForgetSurface();
        _renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for a compositor that isn't there makes its library complain on the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL falls back to drivers whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("There is no display to open a window on.");
        }

        // Going through the GPU only costs time, but these two are the drivers that can do without it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    private SKSurface? WrapSurface()
    {
        var surface = SDL_GetWindowSurface(Handle);
        if (surface is null)
        {
            return null;
        }

        var layout = surface->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => SKColorType.Bgra8888,
        };
        Viewport = new Viewport(surface->w, surface->h);
        _renderer.Invalidate();
        return SKSurface.Create(new SKImageInfo(surface->w, surface->h, layout), surface->pixels, surface->pitch);
    }
}
