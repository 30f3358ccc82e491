namespace Gorvindle.Client.UI;

/// <summary>A panel's large picture, whose rays keep turning even while the game is paused.</summary>
public sealed class Hero : Component
{
    private const float DegreesPerSecond = 14;

    public Image Icon { get; internal set; } = null!;

    public Node Rays { get; internal set; } = null!;

    protected override void EachFrame() =>
        Rays.LocalRotation = (Rays.LocalRotation - DegreesPerSecond * Time.UnscaledDelta) % 360;
}
