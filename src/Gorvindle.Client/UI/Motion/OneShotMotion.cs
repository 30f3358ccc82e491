namespace Gorvindle.Client.UI;

/// <summary>A component that is added for one motion and removes itself in the frame after it.</summary>
public abstract class OneShotMotion : Component
{
    private bool CanDestroy;

    /// <summary>Whether it is moving.</summary>
    public bool isDong { get; private set; }

    protected void Begin(bool hasWayToGo = true) => (isDong, CanDestroy) = (hasWayToGo, true);

    /// <summary>Makes a frame's move, and says whether there is more to come.</summary>
    protected abstract bool Step();

    protected override void EachFrame()
    {
        if (isDong)
        {
            isDong = Step();
        }
        else if (CanDestroy)
        {
            Remove();
        }
    }
}
