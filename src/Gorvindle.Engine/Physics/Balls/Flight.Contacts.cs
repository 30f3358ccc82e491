/*
 * Settles the ball's contacts within a step. MeetOverlaps runs before Travel and handles colliders
 * that already touch or overlap the ball, while Travel calls Meet for each one its cast reaches.
 * Both share _touching, which tells a new contact from a lasting one. Handlers run inside Meet and
 * may move, stop or relaunch the ball, so its state is read again after them.
 */
namespace Gorvindle.Engine;

internal sealed partial class Flight
{
    /// <summary>A solid that its handlers left no farther away than this still turns the ball.</summary>
    private const float StillThere = 1;

    private readonly List<Collider> _touching = [];
    private readonly List<CastHit> _overlaps = [];

    public void Forget(Collider collider) => _touching.Remove(collider);

    /// <summary>Deals with what stayed in touch with the ball, or came onto it, since the last step.</summary>
    private void MeetOverlaps()
    {
        var (radius, depth) = (Radius, Hull.Slop);
        CastHit? deepest = null;
        _overlaps.Clear();
        foreach (var collider in space.Near(_position, radius + Hull.Slop))
        {
            var gap = collider.Hull.DistanceTo(_position, out var normal) - radius;
            // Within Slop of the surface only a collider already in _touching counts, so a small
            // waver in the gap doesn't end a contact.
            if (gap < -Hull.Slop || (gap < Hull.Slop && _touching.Contains(collider)))
            {
                // The surface is gap + radius from the centre: with radius 10 and gap -1, the
                // point lies 9 back along the normal.
                _overlaps.Add(new CastHit(collider, _position, _position - normal * (gap + radius), normal, 0));
                if (!collider.IsTrigger && -gap > depth)
                {
                    (deepest, depth) = (_overlaps[^1], -gap);
                }
            }
        }

        ForgetWhatWasLeft();
        if (deepest is { } intruder)
        {
            _position = Escape.Find(space, intruder, radius, depth);
        }

        for (var i = 0; i < _overlaps.Count && MayGoOn; i++)
        {
            var (collider, _, point, normal, _) = _overlaps[i];
            // An earlier handler may have switched this collider off, and a trigger already
            // entered isn't told again.
            if (collider.IsRunning && !(collider.IsTrigger && _touching.Contains(collider)))
            {
                Meet(collider, point, normal, wasApart: false);
            }
        }
    }

    private void ForgetWhatWasLeft()
    {
        for (var i = _touching.Count - 1; i >= 0; i--)
        {
            var isOverlapped = false;
            foreach (var overlap in _overlaps)
            {
                isOverlapped |= overlap.Collider == _touching[i];
            }

            if (!isOverlapped)
            {
                _touching.RemoveAt(i);
            }
        }
    }

    private void Meet(Collider collider, Vector2 point, Vector2 normal, bool wasApart)
    {
        var isKnown = _touching.Contains(collider);
        if (!isKnown)
        {
            _touching.Add(collider);
        }

        // A known solid that the ball left and reached again within the step counts as Begin.
        var kind = collider.IsTrigger ? ContactKind.Trigger
            : isKnown && !wasApart ? ContactKind.Persist
            : ContactKind.Begin;
        // The node may lag behind the ball, so it is moved to the contact before handlers look at
        // it.
        PlaceNode(_position);
        ContactDelivery.Tell(collider.Node, kind, new Contact(_node, point, -normal));
        ContactDelivery.Tell(_node, kind, new Contact(collider.Node, point, normal));
        if (!MayGoOn)
        {
            return;
        }

        FollowNode();
        // Only a ball heading into the surface turns: (3, -4) on normal (0, 1) becomes (3, 4),
        // still at speed 5.
        if (Vector2.Dot(body.Velocity, normal) < 0 && IsInTheWay(collider))
        {
            body.Velocity = Vector2.Reflect(body.Velocity, normal).Normalized() * body.Velocity.Length();
        }

        if (body.Velocity != Vector2.Zero)
        {
            _node.Up = body.Velocity;
        }
    }

    private bool IsInTheWay(Collider collider)
    {
        space.Refresh();
        return collider is { IsRunning: true, IsTrigger: false }
            && collider.Hull.DistanceTo(_position, out _) < Radius + StillThere;
    }
}
