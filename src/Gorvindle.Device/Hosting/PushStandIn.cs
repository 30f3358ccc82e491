namespace Gorvindle.Device;

/// <summary>Stands in for the push-notification service: it keeps this run's tags and sends nothing anywhere.</summary>
public sealed class PushStandIn : IPushService
{
    private const float ReplySeconds = 0.2f;
    private const int MostTags = 100;

    /// <summary>What the real service answers when a device would carry too many tags.</summary>
    private const int TooManyTags = 1;

    private readonly HashSet<string> _tags = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Tags => _tags;

    public void AddTag(string tag, Action<int, int> answer)
    {
        var code = _tags.Count < MostTags || _tags.Contains(tag) ? 0 : TooManyTags;
        if (code == 0)
        {
            _tags.Add(tag);
        }

        var count = _tags.Count;
        Timers.After(ReplySeconds, () => answer(code, count), unscaled: true);
    }
}
