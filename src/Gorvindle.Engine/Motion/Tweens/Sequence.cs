namespace Gorvindle.Engine;

/// <summary>
/// Tweens, pauses and callbacks played as one. A step whose target is destroyed is passed over, and the sequence ends
/// silently when it has no target left.
/// </summary>
public sealed class Sequence() : Tween(null, 0)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    internal override bool HasTarget => _steps.Exists(static step => step.Tween.HasTarget);

    private protected override bool HasLostTarget =>
        HasTarget && _steps.TrueForAll(static step => !step.Tween.HasTarget || step.Tween.IsOrphaned);

    /// <summary>Plays a tween when everything before it is over. Set the tween up fully first.</summary>
    public Sequence Append(Tween step)
    {
        _lastStart = Duration;
        return Join(step);
    }

    /// <summary>Plays a tween together with the last step or pause that was appended.</summary>
    public Sequence Join(Tween step)
    {
        Duration = Math.Max(Duration, _lastStart + step.BecomeStepOf(this));
        _steps.Add((_lastStart, step));
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Calls back, in every loop, when everything before it is over.</summary>
    public Sequence Call(Action? callback) => Append(new Sequence().Then(callback));

    private protected override void Show(float time)
    {
        var interruptions = Interruptions;
        for (var i = 0; i < _steps.Count && interruptions == Interruptions; i++)
        {
            _steps[i].Tween.PlayTo(time - _steps[i].Start);
        }
    }

    private protected override void Rewind()
    {
        // Backwards, so that a property that several steps drive is left as the first of them found it.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Reset();
        }
    }
}
