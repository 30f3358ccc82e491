namespace Gorvindle.Engine;

/// <summary>The playing tweens of a world. Where two drive one property, the later has the last word.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            _tweens.Add(tween);
        }
    }

    public void StopAll(string id)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Id == id)
            {
                tween.Stop();
            }
        }
    }

    /// <summary>Whether, after the last step, a tween is still on its way somewhere, such as a panel that grows in.</summary>
    public bool IsAnythingUnderWay { get; private set; }

    public void Step(FrameClock clock)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            try
            {
                _tweens[i].Advance(clock);
            }
            catch (Exception exception)
            {
                // It would fail again in every frame.
                _tweens[i].Stop();
                Diagnostics.Report(exception);
            }
        }

        IsAnythingUnderWay = false;
        foreach (var tween in _tweens)
        {
            tween.IsListed = tween.IsRunning;
            IsAnythingUnderWay |= tween.IsUnderWay;
        }

        _tweens.RemoveAll(static tween => !tween.IsListed);
    }
}
