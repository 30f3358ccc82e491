namespace Gorvindle.Engine;

/// <summary>
/// Makes its node a ball that flies straight, bounces off solid colliders at constant speed and passes through other
/// balls. Moving the node puts the ball there at once; after a contact the node's up axis lies along the velocity.
/// </summary>
public sealed class BallBody : Component
{
    private Flight? _flight;

    /// <summary>In the node's space.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>Along the world's axes, in physics units (<see cref="Physics.CanvasUnitsPerUnit"/>) a second.</summary>
    public Vector2 Velocity
    {
        get;
        set => field = float.IsFinite(value.LengthSquared()) ? value : Vector2.Zero;
    }

    public bool IsAsleep { get; private set; }

    /// <summary>The ball neither moves nor makes contacts until <see cref="Wake"/>, whatever its velocity.</summary>
    public void Sleep() => IsAsleep = true;

    public void Wake()
    {
        if (IsAsleep)
        {
            IsAsleep = false;
            TakeOff();
        }
    }

    protected override void WhenEnabled() => TakeOff();

    private void TakeOff()
    {
        if (IsRunning)
        {
            var simulation = World.Current.Simulation;
            _flight ??= new Flight(this, simulation.Colliders);
            _flight.Restart();
            simulation.Enlist(_flight);
        }
    }
}
