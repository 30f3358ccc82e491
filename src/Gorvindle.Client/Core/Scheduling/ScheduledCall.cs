using static Gorvindle.Client.Core.DelayFunction;

namespace Gorvindle.Client.Core;

/// <summary>An entry of the scheduler.</summary>
internal abstract class ScheduledCall(Node? owner, VoidDelegate? completion = null)
{
    public Node? Owner => owner;

    public VoidDelegate? Completion => completion;

    /// <summary>Whether the entry stays registered, though idle, after its owner is destroyed.</summary>
    public virtual bool OutlivesOwner => false;

    /// <summary>Lets one frame pass and makes the call if it is due. True when the entry has run its course.</summary>
    public abstract bool Advance();

    /// <summary>A call that fails is reported and counts as made, so it neither repeats nor holds up the others.</summary>
    protected static void Call(VoidDelegate fun) => Diagnostics.Guard(static call => call(), fun);

    protected static void Call(IntDelegate fun, int index) =>
        Diagnostics.Guard(static call => call.fun(call.index), (fun, index));
}

/// <summary>Calls at an interval of game time, at most once a frame, carrying the overshoot forward.</summary>
internal sealed class LoopFunction(
    IntDelegate fun, Node? owner, int count, float interval, float startDelay, VoidDelegate? completion)
    : ScheduledCall(owner, completion)
{
    private float _secondsLeft = startDelay;
    private int _callsMade;

    public override bool Advance()
    {
        _secondsLeft -= Time.Delta;
        if (_secondsLeft > 0)
        {
            return false;
        }

        _secondsLeft += interval;
        Call(fun, _callsMade++);
        return count != Endless && _callsMade >= count;
    }
}

/// <summary>Calls once a frame, for a number of frames or without end.</summary>
internal sealed class FrameFunction(VoidDelegate fun, Node? owner, int frames) : ScheduledCall(owner)
{
    private int _framesLeft = frames;

    public override bool OutlivesOwner => true;

    public override bool Advance()
    {
        if (_framesLeft == 0)
        {
            return true;
        }

        if (_framesLeft > 0)
        {
            _framesLeft--;
        }

        Call(fun);
        return false;
    }
}

/// <summary>Calls once, after a span of unscaled time.</summary>
internal sealed class UnscaledDelayFunction(VoidDelegate fun, Node? owner, float seconds) : ScheduledCall(owner)
{
    private float _secondsLeft = seconds;

    public override bool Advance()
    {
        _secondsLeft -= Time.UnscaledDelta;
        if (_secondsLeft > 0)
        {
            return false;
        }

        Call(fun);
        return true;
    }
}

/// <summary>Calls once, at a moment of game time that can be put off.</summary>
internal sealed class InfiniteDelayFunction(VoidDelegate fun, Node? owner) : ScheduledCall(owner)
{
    public double InvokeTime { get; set; }

    public override bool Advance()
    {
        if (Time.Now < InvokeTime)
        {
            return false;
        }

        Call(fun);
        return true;
    }
}
