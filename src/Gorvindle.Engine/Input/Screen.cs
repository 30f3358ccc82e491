namespace Gorvindle.Engine;

/// <summary>The screen as the game sees it. The window letterboxes it, so its size never changes.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The screen in world coordinates.</summary>
    public static Rect Bounds => new(-Size / 2, Size);

    /// <summary>Screen points are measured from the lower left corner, world points from the middle.</summary>
    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint + Size / 2;

    public static Vector2 ToWorld(Vector2 screenPoint) => screenPoint - Size / 2;
}
