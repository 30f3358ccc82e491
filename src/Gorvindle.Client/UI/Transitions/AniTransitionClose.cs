namespace Gorvindle.Client.UI;

/// <summary>Scales and fades a window out, and destroys it in the frame after that.</summary>
public sealed class AniTransitionClose : ScaleTransition
{
    private bool _isClosing;

    /// <summary>The factors apply to the window's present scale.</summary>
    public void Close(float curr, float target, float dur)
    {
        _isClosing = true;
        Begin(Node.LocalScale, curr, target, dur, fadeIn: false);
    }

    protected override void EachFrame()
    {
        if (_isClosing && !IsMoving)
        {
            Node.Destroy();
        }

        base.EachFrame();
    }
}
