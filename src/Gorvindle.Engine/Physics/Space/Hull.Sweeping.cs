/*
 * Finds where a moving circle first touches the hull by treating the circle as a point and the
 * hull as grown by the circle's radius. IsHit lets DistanceTo settle paths that start in touch,
 * lead away or fall short. The others are tested against each face pushed outwards and a circle
 * around each corner, with HitRound keeping the nearest contact in its ref parameters.
 */
namespace Gorvindle.Engine;

internal sealed partial class Hull
{
    /// <summary>A path that closes in more slowly than this runs alongside, and rounding must not stop it.</summary>
    private const float Parallel = -1e-5f;

    /// <summary>Whether the circle meets this shape; from a start in touch, only by heading inwards.</summary>
    public bool IsHit(in Sweep path, out float distance, out Vector2 normal)
    {
        var gap = DistanceTo(path.Origin, out normal) - path.Radius;
        distance = 0;
        // The shape lies wholly behind the plane of its nearest normal, so a straight path that
        // does not close in on that plane cannot hit later.
        if (gap > path.Length || Vector2.Dot(path.Direction, normal) > Parallel)
        {
            return false;
        }

        if (gap <= Slop)
        {
            return true;
        }

        distance = float.MaxValue;
        if (_edgeCount == 0)
        {
            HitRound(path, _centre, _radius + path.Radius, ref distance, ref normal);
        }

        foreach (ref readonly var edge in Edges)
        {
            var closing = -Vector2.Dot(path.Direction, edge.Normal);
            var height = Vector2.Dot(path.Origin - edge.From, edge.Normal) - path.Radius;
            if (closing > 0 && height >= 0)
            {
                var travel = height / closing;
                var along = Vector2.Dot(path.Origin + path.Direction * travel - edge.From, edge.Along);
                if (along >= 0 && along <= edge.Length)
                {
                    (distance, normal) = (travel, edge.Normal);
                    // The corner circles lie inside the grown outline, so a path that enters
                    // through a face meets none of them earlier.
                    break;
                }
            }

            HitRound(path, edge.From, path.Radius, ref distance, ref normal);
        }

        return distance <= path.Length;
    }

    private static void HitRound(in Sweep path, Vector2 centre, float reach, ref float distance, ref Vector2 normal)
    {
        var offset = centre - path.Origin;
        var ahead = Vector2.Dot(offset, path.Direction);
        var aside = offset - path.Direction * ahead;
        // With the centre 10 ahead and 3 aside and a reach of 5, the half chord is 4 and contact
        // comes at 6.
        var halfChordSquared = reach * reach - aside.LengthSquared();
        if (ahead > 0 && halfChordSquared > 0)
        {
            var halfChord = MathF.Sqrt(halfChordSquared);
            if (ahead - halfChord < distance)
            {
                distance = Math.Max(ahead - halfChord, 0);
                normal = Vector2.Normalize(-aside - path.Direction * halfChord);
            }
        }
    }
}
