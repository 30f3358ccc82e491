namespace Gorvindle.Client.Core;

// A compass angle runs clockwise in degrees: right is 90, down 180, left 270 and up 360.
public static partial class CommonFunction
{
    private const float NearestSquaredLimit = 999_999;

    /// <summary>Where the node is, measured from the screen's lower left corner.</summary>
    public static Vector2 Pos3DToScreenPosition(Node? target) =>
        target.IsAlive() ? Screen.FromWorld(target.Position) : Vector2.Zero;

    /// <summary>Turns the item's up axis toward the target.</summary>
    public static void UILookAtTarget(Node? item, Node? target)
    {
        if (item.IsAlive() && target.IsAlive())
        {
            item.Rotation = AngleFromRight(target.Position - item.Position) + 270;
        }
    }

    /// <summary>The clockwise angle from the x axis to the target.</summary>
    public static float LookAtTarget(Node? item, Node? target) =>
        item.IsAlive() && target.IsAlive() ? -AngleFromRight(target.Position - item.Position) : 0;

    /// <summary>The compass angle at which the first node lies from the second.</summary>
    public static float PostionToAngle2(Node t1, Node t2) => XYToAngle(t1.Position - t2.Position);

    public static float XYToAngle(Vector2 direction)
    {
        var angle = -direction.AngleFromUp();
        return angle <= 0 ? angle + 360 : angle;
    }

    public static Vector2 AngleForceToXY(float angle, float force) => Vector2.UnitY.Rotated(-angle) * force;

    public static Vector2 InverseTransformPoint(Node parent, Node item) => parent.ToLocal(item.Position);

    /// <summary>The signed difference of two angles, the short way round.</summary>
    public static float DiffValue(float current, float target) => (current - target) switch
    {
        < -180 and var difference => difference + 360,
        > 180 and var difference => difference - 360,
        var difference => difference,
    };

    public static float AngleDifference(float current, float target) => Math.Abs(DiffValue(current, target));

    /// <summary>The squared distance.</summary>
    public static float Distance(Node? first, Node? second) =>
        first.IsAlive() && second.IsAlive() ? Vector2.DistanceSquared(first.Position, second.Position) : 0;

    /// <summary>The nearest candidate, or the node itself when none is near.</summary>
    public static Node? NearestTransform(IEnumerable<Node?>? candidates, Node? node) => node.IsAlive()
        ? candidates?.Where(other => other.IsAlive() && Distance(other, node) < NearestSquaredLimit)
            .MinBy(other => Distance(other, node)) ?? node
        : node;

    /// <summary>Pushes a ball along the player's own axes; forward is its x axis.</summary>
    public static void RigidbodyAddFroce(BallBody? body, Node player, float forward, float up)
    {
        if (body.IsAlive())
        {
            body.Velocity += new Vector2(forward, up).Rotated(player.Rotation);
        }
    }

    private static float AngleFromRight(Vector2 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
