namespace Gorvindle.Client.UI;

/// <summary>Marks a part of a window, such as its backdrop, that keeps its size while the window scales.</summary>
public sealed class IgnoreTransition : Component;
