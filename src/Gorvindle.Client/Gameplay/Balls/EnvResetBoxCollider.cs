namespace Gorvindle.Client.Gameplay;

/// <summary>Fits the walls' colliders to their rectangles.</summary>
public sealed class EnvResetBoxCollider : Component
{
    public void ResetCollider()
    {
        foreach (var wall in Node.GetAllInTree<BoxShape>())
        {
            (wall.Size, wall.Offset) = (Vector2.Abs(wall.Node.Size), wall.Node.Rect.Center);
        }
    }
}
