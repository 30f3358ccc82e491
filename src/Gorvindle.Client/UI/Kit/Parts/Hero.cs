namespace Gorvindle.Client.UI;

/// <summary>A panel's large picture, whose rays keep turning even while the game is paused.</summary>
public sealed class Hero : Component
{
    private const float DegreesPerSecond = 14;

    private float _sinceStep;

    public Image Icon { get; internal set; } = null!;

    public Node Rays { get; internal set; } = null!;

    /// <summary>
    /// Soft rays that turn this slowly still read as a smooth turn when they move on every other frame, in steps of
    /// half a degree, and with the panel's other decoration, so that the frames between draw nothing.
    /// </summary>
    protected override void EachFrame()
    {
        _sinceStep += Time.UnscaledDelta;
        if (Time.IsAmbientFrame)
        {
            Rays.LocalRotation = (Rays.LocalRotation - DegreesPerSecond * _sinceStep) % 360;
            _sinceStep = 0;
        }
    }
}
