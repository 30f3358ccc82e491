using System.Numerics;

namespace Gorvindle.Client.UI;

/// <summary>Grows and fades a window in whenever it is shown.</summary>
public sealed class AniTransition : ScaleTransition
{
    public void Open(float a, float b, float dur)
    {
        Begin(Vector2.One, a, b, dur, fadeIn: true);
        Node.Scaled(a);
    }

    protected override void WhenEnabled() => Open(0.7f, 1, 0.2f);
}
