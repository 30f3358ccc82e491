namespace Gorvindle.Engine;

/// <summary>A shape that balls bounce off or, as a trigger, pass through; it goes wherever its node goes.</summary>
public abstract class Collider : Component
{
    [NotCloned]
    private Action? _reshape;

    private Vector2 _offset;

    public bool IsTrigger { get; set; }

    /// <summary>Where the shape's origin lies in the node's space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    internal Hull Hull { get; } = new();

    internal GridEntry Entry { get; } = new();

    internal void Fit() => Fit(Matrix3x2.CreateTranslation(_offset) * Node.LocalToWorld);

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

    /// <summary>Sets <see cref="Hull"/> to this shape in world space.</summary>
    private protected abstract void Fit(in Matrix3x2 toWorld);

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
