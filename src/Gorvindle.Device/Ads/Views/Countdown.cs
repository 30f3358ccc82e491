namespace Gorvindle.Device;

/// <summary>Runs a timed ad in unscaled time, so that it plays while the game is paused.</summary>
internal sealed class Countdown : Component
{
    private float _elapsed;
    private int _secondsLeft;

    public required float Seconds { get; init; }

    /// <summary>Told each frame how far it has come, from 0 to 1.</summary>
    public Action<float>? Advanced { get; init; }

    /// <summary>Told the whole seconds left, whenever they change.</summary>
    public required Action<int> Ticked { get; init; }

    public required Action Ended { get; init; }

    protected override void EachFrame()
    {
        _elapsed += Time.UnscaledDelta;
        if (_elapsed >= Seconds)
        {
            Ended();
            return;
        }

        Advanced?.Invoke(_elapsed / Seconds);
        var left = (int)MathF.Ceiling(Seconds - _elapsed);
        if (left != _secondsLeft)
        {
            _secondsLeft = left;
            Ticked(left);
        }
    }
}
