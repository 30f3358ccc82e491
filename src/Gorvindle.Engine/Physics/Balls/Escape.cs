namespace Gorvindle.Engine;

/// <summary>Finds the nearest room for a ball that a solid has come onto, never on the far side of a wall.</summary>
internal static class Escape
{
    private const int Bearings = 16;
    private const float RingSpacing = 8;
    private const int NearRings = 16;
    private const int FarRings = 200;

    /// <summary>The way out is tried with a circle this small, which still can't slip between two walls.</summary>
    private const float ProbeRadius = 4;

    /// <returns>The ball's own position if there is no room anywhere.</returns>
    public static Vector2 Find(ColliderSpace space, CastHit intruder, float radius, float depth)
    {
        var straightOut = new Sweep(intruder.Centroid, ProbeRadius, intruder.Normal, depth);
        if (IsOpen(space, straightOut, radius, passable: default))
        {
            return straightOut.End;
        }

        // A ball that is walled in by the intruder's own kind may pass through those, but through nothing else.
        return Search(space, intruder, radius, NearRings, passable: default)
            ?? Search(space, intruder, radius, FarRings, intruder.Collider.Node.Layer)
            ?? intruder.Centroid;
    }

    private static Vector2? Search(ColliderSpace space, CastHit intruder, float radius, int rings, Layer passable)
    {
        var extent = space.Extent();
        for (var ring = 1; ring <= rings; ring++)
        {
            for (var bearing = 0; bearing < Bearings; bearing++)
            {
                var direction = intruder.Normal.Rotated(360f * bearing / Bearings);
                var way = new Sweep(intruder.Centroid, ProbeRadius, direction, ring * RingSpacing);
                if ((passable == default || extent.Contains(way.End)) && IsOpen(space, way, radius, passable))
                {
                    return way.End;
                }
            }
        }

        return null;
    }

    private static bool IsOpen(ColliderSpace space, Sweep way, float radius, Layer passable)
    {
        foreach (var collider in space.Near(way.End, radius))
        {
            if (!collider.IsTrigger && collider.Hull.DistanceTo(way.End, out _) < radius - Hull.Slop)
            {
                return false;
            }
        }

        foreach (var collider in space.Near(way.Bounds))
        {
            if (!collider.IsTrigger
                && !passable.Includes(collider.Node.Layer)
                && collider.Hull.DistanceTo(way.Origin, out _) > 0
                && collider.Hull.IsHit(way, out _, out _))
            {
                return false;
            }
        }

        return true;
    }
}
