namespace Gorvindle.Engine;

/// <summary>Balls that fly straight and bounce off colliders, advanced in fixed steps of game time.</summary>
public static class Physics
{
    /// <summary>A ball of speed 1 covers this many canvas units in a second.</summary>
    public const float CanvasUnitsPerUnit = 192;

    public const float StepSeconds = 1f / 60;

    public static long StepCount => World.Current.Simulation.StepCount;

    /// <summary>
    /// Where a ball flying that way would first meet a solid collider of the mask; all in world space and canvas
    /// units. Triggers are passed through, as is anything that the circle starts in touch with and is leaving.
    /// </summary>
    public static bool CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance, Layer mask, out CastHit hit)
    {
        var path = new Sweep(origin, radius, direction.Normalized(), distance);
        return World.Current.Simulation.Colliders.Cast(path, mask, enteredTriggers: null, out hit);
    }

    /// <summary>
    /// Where a ball that sets off at a moment of game time (<see cref="Time.Now"/>) with that speed (as a
    /// <see cref="BallBody.Velocity"/>'s) would first meet a collider of the mask, stepping as a flying ball does: a
    /// collider with a <see cref="Collider.Motion"/> is met where the motion puts it at the start of each step. A
    /// trigger counts only if <paramref name="countsTrigger"/> says so. It makes no garbage.
    /// </summary>
    public static bool CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance,
        Layer mask,
        Func<Collider, bool>? countsTrigger,
        double departure,
        float speed,
        out CastHit hit)
    {
        var path = new Sweep(origin, radius, direction.Normalized(), distance);
        var stride = speed * CanvasUnitsPerUnit * StepSeconds;
        return World.Current.Simulation.Colliders.Foresee(path, mask, countsTrigger, departure, stride, out hit);
    }

    /// <summary>Every collider, trigger or solid, that reaches into a circle in world space.</summary>
    public static List<Collider> Overlapping(Vector2 centre, float radius)
    {
        List<Collider> near = [.. World.Current.Simulation.Colliders.Near(centre, radius)];
        return near.FindAll(collider => collider.Hull.DistanceTo(centre, out _) <= radius);
    }
}
