using System.Diagnostics.CodeAnalysis;

namespace Gorvindle.Engine;

/// <summary>
/// The screen as the game sees it, as large as <see cref="EngineOptions"/> say. The window letterboxes it, so its size
/// never changes.
/// </summary>
public static class Screen
{
    private static int _width;
    private static int _height;

    public static int Width => _width > 0 ? _width : Unknown();

    public static int Height => _height > 0 ? _height : Unknown();

    public static Vector2 Size => new(Width, Height);

    /// <summary>The screen in world coordinates.</summary>
    public static Rect Bounds => new(-Size / 2, Size);

    /// <summary>Screen points are measured from the lower left corner, world points from the middle.</summary>
    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint + Size / 2;

    public static Vector2 ToWorld(Vector2 screenPoint) => screenPoint - Size / 2;

    /// <summary>Kept apart from the options, so that reading the size costs no more than reading a field.</summary>
    internal static void Define(int width, int height) => (_width, _height) = (width, height);

    [DoesNotReturn]
    private static int Unknown() => throw new InvalidOperationException(
        "The screen's size is not known before the host hands the engine its options.");
}
