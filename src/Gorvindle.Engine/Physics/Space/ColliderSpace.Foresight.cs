namespace Gorvindle.Engine;

// Casts that look ahead: a moving collider is met where its motion will have put it when the ball gets there.
internal sealed partial class ColliderSpace
{
    /// <summary>The running colliders that have a motion.</summary>
    private readonly List<Collider> _moving = [];

    public void NoteMotion(Collider collider)
    {
        var isListed = _moving.Contains(collider);
        if (collider.Motion is not null && !isListed)
        {
            _moving.Add(collider);
        }
        else if (collider.Motion is null && isListed)
        {
            _moving.Remove(collider);
        }
    }

    /// <summary>
    /// The first collider on the path of a ball that sets off at the moment <paramref name="departure"/> and covers
    /// <paramref name="stride"/> of it in each step. As in a flight, each step meets a moving collider where its
    /// motion puts it at the step's start, and one that has come onto the ball pushes it straight out. A trigger
    /// counts only if <paramref name="countsTrigger"/> says so.
    /// </summary>
    public bool Foresee(
        in Sweep path, Layer mask, Func<Collider, bool>? countsTrigger, double departure, float stride, out CastHit hit)
    {
        Refresh();
        var still = FirstStill(path, mask, countsTrigger, out var distance, out var facing);
        var end = still is null ? path.Length : distance;
        for (var step = 0; _moving.Count > 0 && stride > 0 && step * stride <= end; step++)
        {
            var covered = step * stride;
            var leg = path with
            {
                Origin = path.Origin + path.Direction * covered,
                Length = Math.Min(stride, path.Length - covered),
            };
            var time = departure + step * Physics.StepSeconds;
            if (FirstMoving(leg, mask, countsTrigger, time, out hit) && covered + hit.Distance < end)
            {
                hit = hit with { Distance = covered + hit.Distance };
                hit = hit.Collider.IsTrigger ? hit : AcrossSeam(hit, hit.Collider.Foreseen, path, mask, time);
                return true;
            }
        }

        hit = default;
        if (still is not null)
        {
            var centroid = path.Origin + path.Direction * distance;
            var time = stride > 0 ? departure + MathF.Floor(distance / stride) * Physics.StepSeconds : (double?)null;
            hit = new CastHit(still, centroid, centroid - facing * path.Radius, facing, distance);
            hit = still.IsTrigger ? hit : AcrossSeam(hit, still.Hull, path, mask, time);
        }

        return still is not null;
    }

    private Collider? FirstStill(
        in Sweep path, Layer mask, Func<Collider, bool>? countsTrigger, out float nearest, out Vector2 facing)
    {
        (Collider? first, nearest, facing) = (null, float.MaxValue, Vector2.Zero);
        foreach (var collider in Near(path.Bounds))
        {
            if (collider.Motion is null
                && Counts(collider, mask, countsTrigger)
                && collider.Hull.IsHit(path, out var distance, out var normal)
                && distance < nearest)
            {
                (first, nearest, facing) = (collider, distance, normal);
            }
        }

        return first;
    }

    /// <summary>The first moving collider that comes onto the ball as the step starts, or that it meets.</summary>
    private bool FirstMoving(
        in Sweep leg, Layer mask, Func<Collider, bool>? countsTrigger, double time, out CastHit hit)
    {
        var (first, nearest, facing) = (default(Collider), float.MaxValue, Vector2.Zero);
        var (onto, depth, outward) = (default(Collider), 0f, Vector2.Zero);
        foreach (var collider in _moving)
        {
            if (!Counts(collider, mask, countsTrigger)
                || DistanceToLeg(collider.OriginAt(time), leg) > collider.Reach + leg.Radius + Hull.Slop)
            {
                continue;
            }

            var hull = collider.FitAt(time);
            var gap = hull.DistanceTo(leg.Origin, out var normal) - leg.Radius;
            if (gap < -Hull.Slop)
            {
                // The deepest solid decides where the ball is pushed; a trigger only if no solid came.
                if (onto is null || (onto.IsTrigger && !collider.IsTrigger) || (-gap > depth && !collider.IsTrigger))
                {
                    (onto, depth, outward) = (collider, collider.IsTrigger ? 0 : -gap, normal);
                }
            }
            else if (hull.IsHit(leg, out var distance, out normal) && distance < nearest)
            {
                (first, nearest, facing) = (collider, distance, normal);
            }
        }

        if (onto is not null)
        {
            var centre = leg.Origin + outward * depth;
            hit = new CastHit(onto, centre, centre - outward * leg.Radius, outward, 0);
            return true;
        }

        var centroid = leg.Origin + leg.Direction * nearest;
        hit = first is null ? default : new CastHit(first, centroid, centroid - facing * leg.Radius, facing, nearest);
        return first is not null;
    }

    private static bool Counts(Collider collider, Layer mask, Func<Collider, bool>? countsTrigger) =>
        mask.Includes(collider.Node.Layer) && (!collider.IsTrigger || (countsTrigger?.Invoke(collider) ?? false));

    private static float DistanceToLeg(Vector2 point, in Sweep leg)
    {
        var along = Math.Clamp(Vector2.Dot(point - leg.Origin, leg.Direction), 0, leg.Length);
        return Vector2.Distance(point, leg.Origin + leg.Direction * along);
    }
}
