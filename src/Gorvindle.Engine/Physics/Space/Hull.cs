/*
 * Keeps an outline as edges with outward normals or as a centre and radius, and measures points
 * against it. SetCircle and SetPolygon write that state along with Bounds, while Reach and
 * DistanceTo only read it and take the round branch when there are no edges. The signed distance
 * from DistanceTo is also what a sweep starts from.
 */
namespace Gorvindle.Engine;

/// <summary>A collider's shape in world space: a convex polygon or a circle, or nothing if it has no area.</summary>
[NotCloned]
internal sealed partial class Hull
{
    /// <summary>Shapes that are this near, apart or overlapping, count as just touching.</summary>
    public const float Slop = 0.02f;

    /// <summary>
    /// Grows but never shrinks, so entries from _edgeCount onwards may be left over from an earlier
    /// polygon.
    /// </summary>
    private Edge[] _edges = [];
    private int _edgeCount;
    private Vector2 _centre;
    private float _radius;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool IsEmpty => _edgeCount == 0 && _radius == 0;

    public ReadOnlySpan<Edge> Edges => _edges.AsSpan(0, _edgeCount);

    public void SetCircle(Vector2 centre, float radius)
    {
        (_centre, _radius) = (centre, radius);
        Bounds = IsEmpty ? Bounds.Empty : Bounds.At(centre).Grown(radius);
    }

    public void SetPolygon(ReadOnlySpan<Vector2> points, in Matrix3x2 toWorld)
    {
        if (_edges.Length < points.Length)
        {
            _edges = new Edge[points.Length];
        }

        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            area += Vector2.Cross(points[i], points[(i + 1) % points.Length]);
        }

        // The sum is twice the signed area; the determinant scales it to world space and flips its
        // sign when the transform mirrors, so points in either winding get outward normals. A 2 by
        // 1 box gives 4 or -4.
        area *= toWorld.GetDeterminant();
        (_edgeCount, Bounds) = (0, Bounds.Empty);
        for (var i = 0; i < points.Length && Math.Abs(area) > Slop; i++)
        {
            var from = Vector2.Transform(points[i], toWorld);
            var to = Vector2.Transform(points[(i + 1) % points.Length], toWorld);
            var along = (to - from).Normalized();
            // A side without a direction would have no normal, so it is dropped and _edgeCount can
            // end below the number of points.
            if (along != Vector2.Zero)
            {
                var outward = new Vector2(along.Y, -along.X) * Math.Sign(area);
                _edges[_edgeCount++] = new Edge(from, along, Vector2.Distance(from, to), outward);
                Bounds = Bounds.Joined(Bounds.At(from));
            }
        }
    }

    /// <summary>How far the shape reaches from a point at most.</summary>
    public float Reach(Vector2 point)
    {
        var reach = _edgeCount == 0 ? Vector2.Distance(point, _centre) + _radius : 0;
        foreach (ref readonly var edge in Edges)
        {
            // The farthest point of a polygon is a corner, and each corner starts one edge.
            reach = Math.Max(reach, Vector2.Distance(point, edge.From));
        }

        return reach;
    }

    /// <summary>How far a point is from the outline, negative inside; the normal points out of the shape.</summary>
    public float DistanceTo(Vector2 point, out Vector2 normal)
    {
        normal = Vector2.UnitY;
        if (_edgeCount == 0)
        {
            // At the exact centre there is no direction to normalize, so the upward normal stands.
            normal = point == _centre ? normal : Vector2.Normalize(point - _centre);
            return IsEmpty ? float.MaxValue : Vector2.Distance(point, _centre) - _radius;
        }

        // Inside, the greatest height belongs to the nearest side: (1, 1.5) in a square from 0 to
        // 2 gives -0.5. Outside, the nearest point may be a corner: (5, 6) has heights 3 and 4 but
        // lies 5 away.
        var (height, nearestSquared, away) = (float.MinValue, float.MaxValue, Vector2.Zero);
        foreach (ref readonly var edge in Edges)
        {
            var offset = point - edge.From;
            var above = Vector2.Dot(offset, edge.Normal);
            if (above > height)
            {
                (height, normal) = (above, edge.Normal);
            }

            if (above > 0)
            {
                offset -= edge.Along * Math.Clamp(Vector2.Dot(offset, edge.Along), 0, edge.Length);
                if (offset.LengthSquared() < nearestSquared)
                {
                    (nearestSquared, away) = (offset.LengthSquared(), offset);
                }
            }
        }

        // Close to the outline the offset is too short to give a steady direction, and may be
        // zero, so the face's own normal is kept.
        if (height <= Slop)
        {
            return height;
        }

        var distance = MathF.Sqrt(nearestSquared);
        normal = away / distance;
        return distance;
    }

    /// <summary>One side of a polygon, with its outward normal.</summary>
    public readonly record struct Edge(Vector2 From, Vector2 Along, float Length, Vector2 Normal);
}
