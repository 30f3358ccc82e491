namespace Gorvindle.Engine;

/// <summary>A shape that balls bounce off or, as a trigger, pass through; it goes wherever its node goes.</summary>
public abstract class Collider : Component
{
    [NotCloned]
    private Action? _reshape;

    private Vector2 _offset;
    private IKnownMotion? _motion;

    public bool IsTrigger { get; set; }

    /// <summary>
    /// How the node moves, while it does, so that a cast that looks ahead meets the collider where it will be. The
    /// parent is taken to stand still.
    /// </summary>
    public IKnownMotion? Motion
    {
        get => _motion;
        set
        {
            _motion = value;
            if (IsRunning)
            {
                World.Current.Simulation.Colliders.NoteMotion(this);
            }
        }
    }

    /// <summary>Where the shape's origin lies in the node's space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    internal Hull Hull { get; } = new();

    /// <summary>The shape where <see cref="Motion"/> puts it, at the moment of the last <see cref="FitAt"/>.</summary>
    internal Hull Foreseen { get; } = new();

    /// <summary>How far the shape reaches from the node's origin, as of the last <see cref="Fit()"/>.</summary>
    internal float Reach { get; private set; }

    internal GridEntry Entry { get; } = new();

    internal void Fit()
    {
        Fit(Hull, Matrix3x2.CreateTranslation(_offset) * Node.LocalToWorld);
        Reach = Hull.Reach(Node.Position);
    }

    /// <summary>Fits <see cref="Foreseen"/> to the placement that <see cref="Motion"/> gives for that moment.</summary>
    internal Hull FitAt(double time)
    {
        var (position, rotation) = _motion!.PlacementAt(time);
        Fit(Foreseen, Matrix3x2.CreateTranslation(_offset) * Node.LocalToWorldAt(position, rotation));
        return Foreseen;
    }

    /// <summary>Where <see cref="Motion"/> puts the node's origin at that moment, in world space.</summary>
    internal Vector2 OriginAt(double time)
    {
        var position = _motion!.PlacementAt(time).Position;
        return Node.Parent is { } parent ? parent.ToWorld(position) : position;
    }

    protected sealed override void WhenEnabled()
    {
        Node.PlacementChanged += _reshape ??= Reshape;
        World.Current.Simulation.Colliders.Add(this);
    }

    protected sealed override void WhenDisabled()
    {
        Node.PlacementChanged -= _reshape;
        World.Current.Simulation.Withdraw(this);
    }

    /// <summary>Sets a hull to this shape in world space.</summary>
    private protected abstract void Fit(Hull hull, in Matrix3x2 toWorld);

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        Reshape();
    }

    private void Reshape()
    {
        if (IsRunning)
        {
            World.Current.Simulation.Colliders.NoteChange(this);
        }
    }
}
