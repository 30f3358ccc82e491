namespace Gorvindle.Engine;

/// <summary>Where a ball truly is and what it touches; its node only shows this, up to one step behind.</summary>
[NotCloned]
internal sealed partial class Flight(BallBody body, ColliderSpace space)
{
    /// <summary>A ball deep in a narrow wedge gives up the rest of its step after this many contacts.</summary>
    private const int MostLegs = 16;

    private readonly Node _node = body.Node;
    private Vector2 _position;
    private Vector2 _previous;
    private Vector2 _shown;
    private float _scale;
    private bool _isFresh;

    public bool IsListed { get; set; }

    public bool IsUnderWay => body.IsRunning && !body.IsAsleep;

    private float Radius => body.Radius * _scale;

    /// <summary>False once a handler has stopped the ball, or has stopped it and launched it again.</summary>
    private bool MayGoOn => IsUnderWay && !_isFresh;

    public void Restart() => _isFresh = true;

    public void Step()
    {
        if (!IsUnderWay)
        {
            return;
        }

        FollowNode();
        _previous = _position;
        MeetOverlaps();
        Travel();
    }

    /// <summary>Puts the node that fraction of the way through the last step.</summary>
    public void Show(float fraction)
    {
        FollowNode();
        PlaceNode(Vector2.Lerp(_previous, _position, fraction));
    }

    private void Travel()
    {
        var seconds = Physics.StepSeconds;
        for (var leg = 0; leg < MostLegs && seconds > 0 && MayGoOn; leg++)
        {
            var speed = body.Velocity.Length();
            if (speed < 1e-6f)
            {
                return;
            }

            var pace = speed * Physics.CanvasUnitsPerUnit;
            var path = new Sweep(_position, Radius, body.Velocity / speed, pace * seconds);
            if (!space.Cast(path, Layer.All, _touching, out var hit))
            {
                _position = path.End;
                return;
            }

            _position = hit.Centroid;
            seconds -= hit.Distance / pace;
            Meet(hit.Collider, hit.Point, hit.Normal, wasApart: hit.Distance > Hull.Slop);
        }
    }

    private void PlaceNode(Vector2 position)
    {
        if (position != _shown)
        {
            _node.Position = position;
            _shown = _node.Position;
        }
    }

    /// <summary>Takes the node's position as the ball's if someone else has moved it.</summary>
    private void FollowNode()
    {
        var placement = _node.LocalToWorld;
        if (_isFresh || placement.Translation != _shown)
        {
            _position = _previous = _shown = placement.Translation;
            _touching.Clear();
            _isFresh = false;
        }

        // Read from the scales, since the matrix would give a radius that wavers as the ball turns.
        var scale = Vector2.Abs(_node.WorldScale);
        _scale = scale.X > scale.Y ? scale.X : scale.Y;
    }
}
