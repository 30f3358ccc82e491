/*
 * Shakes the bag while it can be opened: a three-second wait, three shakes in a row, then the red
 * dot and the next wait. The timer sets _shakeTime to zero to begin, and EachFrame carries it on
 * from there.
 */
namespace Gorvindle.Client.Activities;

public sealed partial class JitterBtnCompt
{
    private const int _jitterTargetCt = 3;
    private const int _jitterCheckGap = 3;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeDegrees = 9;

    private int _jitterCount;
    private DelayedCall? _checkTimer;

    // Seconds into the current shake, or null at rest.
    private float? _shakeTime;

    public void onAnimationStopOnce()
    {
        if (++_jitterCount >= _jitterTargetCt)
        {
            _stopAnimation();
            RedPoint?.Active = true;
            _startAnimation();
        }
    }

    protected override void EachFrame()
    {
        // Adding to null gives null, so at rest neither branch below runs.
        _shakeTime += Time.Delta;
        if (_shakeTime >= ShakeSeconds)
        {
            _shakeTime = 0;
            onAnimationStopOnce();
        }
        else if (_shakeTime is { } time)
        {
            // One full sine wave: 9 degrees at 0.075 s, level at 0.15 s, -9 degrees at 0.225 s.
            Node.LocalRotation = ShakeDegrees * MathF.Sin(time / ShakeSeconds * MathF.Tau);
        }
    }

    private void _startAnimation()
    {
        if (_isCanEnter && this.IsAlive())
        {
            _stopAnimation();
            _jitterCount = 0;
            _checkTimer = Timers.After(_jitterCheckGap, () => _shakeTime = 0);
        }
    }

    private void _stopAnimation()
    {
        _checkTimer?.Cancel();
        (_shakeTime, Node.LocalRotation) = (null, 0);
    }
}
