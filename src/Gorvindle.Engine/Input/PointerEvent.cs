namespace Gorvindle.Engine;

/// <summary>Where the pointer is and what it has done since it was pressed, in world coordinates.</summary>
/// <param name="Position">Where it is now.</param>
/// <param name="PressPosition">Where it was pressed.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="Pressed">The topmost node that was hit by the press.</param>
/// <param name="Dragged">The node that takes this press's drag, if any.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 PressPosition, Vector2 Delta = default, Node? Pressed = null, Node? Dragged = null)
{
    public Vector2 ScreenPosition => Screen.FromWorld(Position);
}
