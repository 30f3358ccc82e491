namespace Gorvindle.Client.UI;

/// <summary>A panel's large picture, whose rays keep turning even while the game is paused.</summary>
public sealed class Hero : Component
{
    private const float DegreesPerSecond = 14;

    /// <summary>
    /// Soft rays that turn this slowly still read as a smooth turn in steps of half a degree, and then every other
    /// frame of a panel that stands still draws nothing.
    /// </summary>
    private const float StepsPerSecond = 30;

    private float _sinceStep;

    public Image Icon { get; internal set; } = null!;

    public Node Rays { get; internal set; } = null!;

    protected override void EachFrame()
    {
        // Not quite a whole step, so that two frames of a 60 Hz window always make one.
        _sinceStep += Time.UnscaledDelta;
        if (_sinceStep >= 0.9f / StepsPerSecond)
        {
            Rays.LocalRotation = (Rays.LocalRotation - DegreesPerSecond * _sinceStep) % 360;
            _sinceStep = 0;
        }
    }
}
