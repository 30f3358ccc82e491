namespace Gorvindle.Engine;

/// <summary>The running colliders of a world. Every query sees them as they are now, even within a step.</summary>
internal sealed partial class ColliderSpace
{
    /// <summary>Two faces in line with each other and less than this apart act as one surface.</summary>
    private const float WidestSeam = 7;

    /// <summary>How far out of line those two faces may be.</summary>
    private const float SeamStep = 0.25f;

    private readonly ColliderGrid _grid = new();
    private readonly List<Collider> _all = [];
    private readonly List<Collider> _changed = [];

    public void Add(Collider collider)
    {
        _all.Add(collider);
        NoteChange(collider);
        NoteMotion(collider);
    }

    public void Remove(Collider collider)
    {
        _all.Remove(collider);
        _moving.Remove(collider);
        _grid.File(collider, Bounds.Empty);
        if (collider.Entry.IsChanged)
        {
            collider.Entry.IsChanged = false;
            _changed.Remove(collider);
        }
    }

    public void NoteChange(Collider collider)
    {
        if (!collider.Entry.IsChanged)
        {
            collider.Entry.IsChanged = true;
            _changed.Add(collider);
        }
    }

    public void Refresh()
    {
        for (var i = 0; i < _changed.Count; i++)
        {
            var collider = _changed[i];
            collider.Entry.IsChanged = false;
            collider.Fit();
            _grid.File(collider, collider.Hull.Bounds);
        }

        _changed.Clear();
    }

    /// <summary>The box around all colliders.</summary>
    public Bounds Extent()
    {
        Refresh();
        var extent = Bounds.Empty;
        foreach (var collider in _all)
        {
            extent = extent.Joined(collider.Hull.Bounds);
        }

        return extent;
    }

    public ReadOnlySpan<Collider> Near(Vector2 point, float reach) => Near(Bounds.At(point).Grown(reach));

    /// <summary>The colliders that may lie in those bounds. The next query overwrites the result.</summary>
    public ReadOnlySpan<Collider> Near(scoped in Bounds bounds)
    {
        if (_changed.Count > 0)
        {
            Refresh();
        }

        return _grid.Search(bounds);
    }

    /// <summary>The first collider on a path. Triggers count only if a list of those to skip is given.</summary>
    public bool Cast(in Sweep path, Layer mask, List<Collider>? enteredTriggers, out CastHit hit)
    {
        var (first, nearest, facing) = (default(Collider), float.MaxValue, Vector2.Zero);
        foreach (var collider in Near(path.Bounds))
        {
            var isSkipped = collider.IsTrigger && (enteredTriggers?.Contains(collider) ?? true);
            if (!isSkipped
                && collider.Hull.IsHit(path, out var distance, out var normal)
                && distance < nearest
                && mask.Includes(collider.Node.Layer))
            {
                (first, nearest, facing) = (collider, distance, normal);
            }
        }

        hit = default;
        if (first is not null)
        {
            var centroid = path.Origin + path.Direction * nearest;
            hit = new CastHit(first, centroid, centroid - facing * path.Radius, facing, nearest);
            hit = first.IsTrigger ? hit : AcrossSeam(hit, first.Hull, path, mask, foreseenAt: null);
        }

        return first is not null;
    }

    /// <summary>
    /// Turns a hit on a corner of that hull into one on the face beside it, if a neighbour carries that face on. With
    /// a moment to foresee, a moving neighbour is taken where its motion puts it then.
    /// </summary>
    private CastHit AcrossSeam(in CastHit hit, Hull hull, in Sweep path, Layer mask, double? foreseenAt)
    {
        foreach (ref readonly var edge in hull.Edges)
        {
            var lean = Vector2.Dot(hit.Normal, edge.Along);
            if (Math.Abs(lean) < 1e-4f
                || Math.Abs(lean) * path.Radius > WidestSeam
                || Vector2.Dot(hit.Normal, edge.Normal) <= 0
                || Vector2.Dot(path.Direction, edge.Normal) >= 0
                || Math.Abs(Vector2.Dot(hit.Point - edge.From, edge.Normal)) > SeamStep)
            {
                continue;
            }

            var beyond = hit.Point + edge.Along * MathF.CopySign(WidestSeam, lean);
            if (CarriesOn(beyond, edge.Normal, mask, foreseenAt))
            {
                // Lifted out of the dip, or a shallow bounce would catch the corner after all.
                var dip = path.Radius - Vector2.Dot(hit.Centroid - edge.From, edge.Normal);
                return hit with { Centroid = hit.Centroid + edge.Normal * dip, Normal = edge.Normal };
            }
        }

        return hit;
    }

    /// <summary>Whether a solid has a face through that point, facing that way.</summary>
    private bool CarriesOn(Vector2 point, Vector2 facing, Layer mask, double? foreseenAt)
    {
        foreach (var other in Near(point, SeamStep))
        {
            if ((foreseenAt is null || other.Motion is null) && IsFace(other, other.Hull, point, facing, mask))
            {
                return true;
            }
        }

        if (foreseenAt is { } time)
        {
            foreach (var other in _moving)
            {
                if (Vector2.Distance(other.OriginAt(time), point) <= other.Reach + SeamStep
                    && IsFace(other, other.FitAt(time), point, facing, mask))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool IsFace(Collider collider, Hull hull, Vector2 point, Vector2 facing, Layer mask) =>
        !collider.IsTrigger
        && mask.Includes(collider.Node.Layer)
        && Math.Abs(hull.DistanceTo(point, out var normal)) < SeamStep
        && Vector2.Dot(normal, facing) > 0.99f;
}
