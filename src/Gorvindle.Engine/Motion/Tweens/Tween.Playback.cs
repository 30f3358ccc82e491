namespace Gorvindle.Engine;

public abstract partial class Tween
{
    /// <summary>Lets an end that falls on a frame's edge be met despite rounding.</summary>
    private const double Slack = 1e-5;

    private Sequence? _sequence;
    private IMortal? _owner;
    private bool _isRunning;
    private bool _isDone;
    private int _loopsDone;
    private int _interruptions;
    private long _startFrame;
    private double _elapsed;

    /// <summary>The clock's reading when <see cref="_elapsed"/> was last brought up to date.</summary>
    private double _elapsedAt;

    /// <summary>Whether the world's list holds this tween now, so that it is never listed twice.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Playing on its own, not as a step of a sequence.</summary>
    internal bool IsRunning => _isRunning;

    /// <summary>Running towards an end: neither decoration that moves for ever nor one that moves on every other frame.</summary>
    internal bool IsUnderWay => _isRunning && _loops != Forever && !_isAmbient;

    internal bool IsOrphaned => _owner is { IsDestroyed: true } || HasLostTarget;

    internal virtual bool HasTarget => Target is not null;

    private protected virtual bool HasLostTarget => Target is { IsDestroyed: true };

    /// <summary>Changes when a callback stops or restarts the tween, which must end the pass that called it.</summary>
    private protected int Interruptions => Root._interruptions;

    private Tween Root => _sequence?.Root ?? this;

    /// <summary>Hands the tween over to a sequence, and returns the seconds that it takes there.</summary>
    internal float BecomeStepOf(Sequence sequence)
    {
        if (_loops == Forever || _sequence is not null || this == sequence.Root)
        {
            throw new InvalidOperationException("A step must come to an end, and belongs to one sequence.");
        }

        _isRunning = false;
        _sequence = sequence;
        return _delay + Duration * _loops;
    }

    internal void Advance(FrameClock clock)
    {
        if (_isRunning && clock.Frame != _startFrame && (!_isAmbient || clock.IsAmbientFrame))
        {
            // An ambient tween that sat out frames makes them up from the clock.
            _elapsed += _isAmbient
                ? clock.Read(_isUnscaled) - _elapsedAt
                : _isUnscaled ? clock.UnscaledDelta : clock.Delta;
            _elapsedAt = clock.Read(_isUnscaled);
            PlayTo(_elapsed);
        }
    }

    /// <summary>
    /// How far along its ease the tween will be at a moment of its clock (<see cref="Time.Now"/>, or the unscaled one),
    /// within the loop that it will be playing then: what it will show at the frame of that moment. A tween that has
    /// stopped stays where it stopped. Not for a step of a sequence.
    /// </summary>
    public float ProgressAt(double time)
    {
        var played = (_isRunning ? _elapsed + Math.Max(time - _elapsedAt, 0) : _elapsed) - _delay;
        if (played <= 0 || Duration == 0)
        {
            return played <= 0 ? 0 : 1;
        }

        var loops = Math.Floor((played + Slack) / Duration);
        return _loops != Forever && loops >= _loops ? 1 : EasedProgress((float)Math.Max(played - loops * Duration, 0));
    }

    /// <summary>Goes forward to a time since the start, leaving out no loop's end and no callback on the way.</summary>
    internal void PlayTo(double time)
    {
        if (IsOrphaned)
        {
            _isRunning = false;
            return;
        }

        var interruptions = Interruptions;
        while (!_isDone && time + Slack >= _delay)
        {
            var timeInLoop = time - _delay - (double)_loopsDone * Duration;
            var isLoopOver = timeInLoop + Slack >= Duration;
            Show(isLoopOver ? float.PositiveInfinity : (float)Math.Max(timeInLoop, 0));
            if (!isLoopOver || interruptions != Interruptions)
            {
                return;
            }

            if (++_loopsDone == _loops)
            {
                (_isDone, _isRunning) = (true, false);
                Diagnostics.Guard(_whenComplete);
                return;
            }

            Rewind();
            if (Duration == 0 && _loops == Forever)
            {
                return;
            }
        }
    }

    internal void Reset()
    {
        (_isDone, _loopsDone) = (false, 0);
        if (!IsOrphaned)
        {
            Rewind();
        }
    }

    /// <summary>Applies the state at a time within one loop; infinity is its end.</summary>
    private protected abstract void Show(float time);

    /// <summary>Puts back the start values of whatever has begun.</summary>
    private protected virtual void Rewind()
    {
    }

    private protected float EasedProgress(float time) => Shape.At(time / Duration);

    private void Start()
    {
        var world = World.Current;
        (_isRunning, _elapsed, _startFrame) = (true, 0, world.Clock.Frame);
        _elapsedAt = world.Clock.Read(_isUnscaled);
        world.Tweens.Add(this);
    }
}
