namespace Gorvindle.Engine;

public sealed partial class ClipPlayer
{
    /// <summary>Lets an end that falls on a frame's edge be met despite rounding.</summary>
    private const double Slack = 1e-5;

    private double _time;
    private int _nextEvent;
    private int _interruptions;
    private long _startFrame;

    [NotCloned]
    private Action? _then;

    /// <summary>Gives the clip's name at its end, and at the end of every loop. A handler may play another.</summary>
    public event Action<string>? Completed;

    /// <summary>Gives the name of each of the clip's events as its time is passed.</summary>
    public event Action<string>? EventReached;

    /// <summary>What is playing now; null once it has ended or was stopped.</summary>
    public Clip? Clip { get; private set; }

    public bool IsLooping { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Ignores the game's time scale.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Plays a clip from the setup pose, in place of the current one, and returns its duration.</summary>
    /// <param name="name">One of the rig's clips.</param>
    /// <param name="loop">Repeat until stopped. Otherwise the last pose stays.</param>
    /// <param name="then">Called once, when the clip first reaches its end; never if it is stopped or replaced.</param>
    public float Play(string name, bool loop = false, Action? then = null)
    {
        var clip = _rig.ClipNamed(name);
        Stop();
        ResetPose();
        (Clip, IsLooping, _then) = (clip, loop, then);
        (_time, _nextEvent, _startFrame) = (0, 0, Time.Frame);
        ShowPose(clip);
        return clip.Duration;
    }

    /// <summary>Leaves the bones where they are and calls nothing back.</summary>
    public void Stop()
    {
        (Clip, _then) = (null, null);
        _interruptions++;
    }

    /// <summary>Moves the clip on by a step times <see cref="TimeScale"/>, as each frame does.</summary>
    public void Advance(float seconds)
    {
        _time += Math.Max(seconds * TimeScale, 0);

        // A callback that stops or plays a clip ends this pass.
        var interruptions = _interruptions;
        while (Clip is { } clip && interruptions == _interruptions)
        {
            ShowPose(clip);
            if (_nextEvent < clip.Events.Length && HasReached(Math.Min(clip.Events[_nextEvent].Time, clip.Duration)))
            {
                Diagnostics.Guard(EventReached, clip.Events[_nextEvent++].Name);
            }
            else if (HasReached(clip.Duration))
            {
                Complete(clip);
            }
            else
            {
                return;
            }
        }
    }

    protected override void EachFrame()
    {
        if (Time.Frame != _startFrame)
        {
            Advance(IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
    }

    private bool HasReached(float time) => _time + Slack >= time;

    private void ShowPose(Clip clip)
    {
        try
        {
            var time = HasReached(clip.Duration) ? clip.Duration : (float)_time;
            clip.Pose(new Pose(Bones, time, clip.Duration));
        }
        catch
        {
            // It would fail again in every frame.
            Stop();
            throw;
        }
    }

    private void Complete(Clip clip)
    {
        var then = _then;
        (Clip, _then) = (IsLooping ? clip : null, null);
        (_time, _nextEvent) = (Math.Max(_time - clip.Duration, 0), 0);
        Diagnostics.Guard(Completed, clip.Name);
        Diagnostics.Guard(then);
    }
}
