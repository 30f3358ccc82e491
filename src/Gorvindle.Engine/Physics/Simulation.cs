namespace Gorvindle.Engine;

/// <summary>A world's balls and colliders, and the fixed steps that move the balls.</summary>
internal sealed class Simulation
{
    private readonly List<Flight> _flights = [];
    private double _unspentSeconds;

    public ColliderSpace Colliders { get; } = new();

    public long StepCount { get; private set; }

    public void Enlist(Flight flight)
    {
        if (!flight.IsListed)
        {
            flight.IsListed = true;
            _flights.Add(flight);
        }
    }

    /// <summary>A pooled collider that comes back is a new one to the balls that touched it.</summary>
    public void Withdraw(Collider collider)
    {
        Colliders.Remove(collider);
        foreach (var flight in _flights)
        {
            flight.Forget(collider);
        }
    }

    public void Advance(float seconds)
    {
        for (_unspentSeconds += seconds; _unspentSeconds >= Physics.StepSeconds; _unspentSeconds -= Physics.StepSeconds)
        {
            StepCount++;

            // A ball that a handler launches waits for the next step.
            for (int i = 0, count = _flights.Count; i < count; i++)
            {
                _flights[i].Step();
            }
        }

        _flights.RemoveAll(static flight => !(flight.IsListed = flight.IsUnderWay));
        foreach (var flight in _flights)
        {
            flight.Show((float)(_unspentSeconds / Physics.StepSeconds));
        }
    }
}
