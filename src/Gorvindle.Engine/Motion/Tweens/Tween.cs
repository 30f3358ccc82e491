namespace Gorvindle.Engine;

/// <summary>
/// A change spread over time. It plays from the frame after it is made, in game time and with
/// <see cref="Ease.OutQuad"/> unless told otherwise, and ends silently if its target is destroyed.
/// </summary>
[NotCloned]
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease? _ease;
    private float _delay;
    private int _loops = 1;
    private bool _isUnscaled;
    private bool _isAmbient;
    private Action? _whenComplete;

    private protected Tween(IMortal? target, float duration)
    {
        Target = target;
        Duration = duration > 0 ? duration : 0;
        Start();
    }

    /// <summary>The seconds that one loop takes, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor stopped.</summary>
    public bool IsPlaying => Root._isRunning;

    internal string? Id { get; private set; }

    private IMortal? Target { get; }

    private protected Ease Shape => _ease ?? _sequence?.Shape ?? Ease.OutQuad;

    /// <summary>Hands each frame's value to <paramref name="show"/>. See also <see cref="OwnedBy"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> show) =>
        new ValueTween(from, to, seconds, show);

    /// <summary>Stops every tween that was given this id.</summary>
    public static void StopAll(string id) => World.Current.Tweens.StopAll(id);

    /// <summary>On a sequence, sets the ease of the steps that have none of their own.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays this many times in all, each time from the start values of the first.</summary>
    public Tween Looped(int times = Forever)
    {
        _loops = times < 0 ? Forever : Math.Max(times, 1);
        return this;
    }

    /// <summary>Ignores the time scale. A step follows the clock of its sequence.</summary>
    public Tween Unscaled()
    {
        if (!_isUnscaled)
        {
            // What it has played so far was read on the game clock.
            var clock = World.Current.Clock;
            (_isUnscaled, _elapsedAt) = (true, _elapsedAt + clock.UnscaledNow - clock.Now);
        }

        return this;
    }

    /// <summary>Moves only on <see cref="Time.IsAmbientFrame"/>s, over the time since it last moved. For decoration.</summary>
    public Tween Ambient()
    {
        _isAmbient = true;
        return this;
    }

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Makes the tween end silently when <paramref name="owner"/> is destroyed.</summary>
    public Tween OwnedBy(IMortal owner)
    {
        _owner = owner;
        return this;
    }

    /// <summary>Adds a callback for the end of the last loop.</summary>
    public Tween Then(Action? callback)
    {
        _whenComplete += callback;
        return this;
    }

    /// <summary>Leaves everything where it is and calls nothing back. Stopping a step stops its sequence.</summary>
    public void Stop()
    {
        Root._isRunning = false;
        Root._interruptions++;
    }

    /// <summary>Puts the start values back and plays again, whether it is playing, stopped or complete.</summary>
    public void Restart()
    {
        Stop();
        Root.Reset();
        Root.Start();
    }
}
