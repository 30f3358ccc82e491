namespace Gorvindle.Engine;

/// <summary>
/// The rule by which a collider's node moves within its parent, which lets a cast meet the collider where a ball
/// would; see <see cref="Collider.Motion"/>.
/// </summary>
public interface IKnownMotion
{
    /// <summary>The node's local position and angle as the frame of that moment of game time will leave them.</summary>
    (Vector2 Position, float Rotation) PlacementAt(double time);
}
