namespace Gorvindle.Client.UI;

/// <summary>Makes its node pulse for ever, also while the game is paused.</summary>
public sealed class ScaleAnim : Component
{
    public float startScale { get; set; } = 0.9f;

    public float endScale { get; set; } = 1.1f;

    /// <summary>Seconds each way.</summary>
    public float animTime { get; set; } = 1;

    protected override void WhenStarted()
    {
        Node.Scaled(startScale);
        new Sequence()
            .Append(Node.ScaleTo(endScale, animTime))
            .Append(Node.ScaleTo(startScale, animTime))
            .Looped()
            .Unscaled()
            .Ambient()
            .OwnedBy(this);
    }
}
