/*
 * Moves the content by drag, wheel, fling and spring, all through Offset. The drag handlers set
 * Offset at once and add up the distance in _draggedThisFrame; Move, run from AfterFrame, turns
 * that into a velocity during the drag, then lets the velocity fade and any overshoot spring back.
 * Past either end, Offset holds a compressed stretch, which PullFor and StretchFor convert to and
 * from the pull behind it.
 */
namespace Gorvindle.Engine;

public sealed partial class ScrollView : IPressHandler, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;
    private const float SlowestFling = 12;
    private const float NearEnough = 0.25f;

    /// <summary>How far past an end the content can be pulled, at the very most.</summary>
    private const float LongestStretch = 360;

    // Rates of exponential decay, per second.
    private const float Friction = 2.5f;
    private const float FrictionPastEnd = 30;
    private const float SpringBack = 12;
    private const float VelocitySmoothing = 25;

    [NotCloned]
    private bool _isDragged;

    [NotCloned]
    private float _velocity;

    private float _draggedThisFrame;

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void Stop() => _velocity = 0;

    public void OnPress(PointerEvent pointer) => Stop();

    public void OnRelease(PointerEvent pointer)
    {
    }

    public void OnDragStart(PointerEvent pointer) => (_isDragged, _velocity, _draggedThisFrame) = (true, 0, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.Position - pointer.Delta);
        var step = Vector2.Dot(moved, Forwards);
        // Expands the stretch back into the pull before adding the step, so the resistance depends
        // on the whole pull and not on how events divide it.
        var pulled = Offset - Overshoot + PullFor(Overshoot) + step;
        var inside = Math.Clamp(pulled, 0, MaxOffset);
        Offset = inside + StretchFor(pulled - inside);
        _draggedThisFrame += step;
    }

    public void OnDragEnd(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(float notches)
    {
        Stop();
        Offset = Math.Clamp(Offset - notches * WheelStep, 0, MaxOffset);
    }

    protected override void WhenDisabled() => (_isDragged, _velocity) = (false, 0);

    /// <summary>
    /// Approaches LongestStretch without reaching it: a pull of 720 gives 360 * 720 / 1440 = 180.
    /// </summary>
    private static float StretchFor(float pull) => LongestStretch * pull / (Math.Abs(pull) + 2 * LongestStretch);

    /// <summary>
    /// Inverts StretchFor, so 180 gives 720 again. The floor of 1 keeps the divisor positive at the
    /// limit.
    /// </summary>
    private static float PullFor(float stretch) =>
        2 * LongestStretch * stretch / Math.Max(1, LongestStretch - Math.Abs(stretch));

    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private void Move(float seconds)
    {
        // With no time passed, the division below would give no usable velocity.
        if (seconds <= 0)
        {
            return;
        }

        if (_isDragged)
        {
            // Blends in this frame's speed even when nothing moved, so holding still before the
            // release fades the fling.
            _velocity = float.Lerp(_draggedThisFrame / seconds, _velocity, Decay(VelocitySmoothing, seconds));
            _draggedThisFrame = 0;
            return;
        }

        _velocity *= Decay(Overshoot == 0 ? Friction : FrictionPastEnd, seconds);
        _velocity = Math.Abs(_velocity) < SlowestFling ? 0 : _velocity;
        var next = Offset + _velocity * seconds;
        var inside = Math.Clamp(next, 0, MaxOffset);
        // Only the part past the end shrinks; once it is under NearEnough, the content snaps to
        // the end.
        var stretch = Math.Clamp(next - inside, -LongestStretch, LongestStretch) * Decay(SpringBack, seconds);
        var target = Math.Abs(stretch) < NearEnough ? inside : inside + stretch;

        // Rounding must not keep a resting list in motion.
        if (Math.Abs(target - Offset) > 0.01f)
        {
            Offset = target;
        }
    }
}
