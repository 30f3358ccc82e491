namespace Gorvindle.Client.Core;

/// <summary>Destroys its node <see cref="delay"/> seconds of game time after it starts, even if it is switched off.</summary>
public sealed class DelayDestory : Component
{
    public float delay { get; set; } = 1.0f;

    protected override void WhenStarted()
    {
        var node = Node;
        Timers.After(delay, () => node.Destroy());
    }
}
