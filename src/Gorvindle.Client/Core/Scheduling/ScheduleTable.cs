namespace Gorvindle.Client.Core;

/// <summary>The scheduler's entries of one kind, keyed by their callback.</summary>
[NotCloned]
internal sealed class ScheduleTable<TKey, TEntry>
    where TKey : Delegate
    where TEntry : ScheduledCall
{
    private readonly Dictionary<TKey, TEntry> _entries = [];
    private readonly List<TKey> _passKeys = [];

    public TEntry? Find(TKey key) => _entries.GetValueOrDefault(key);

    public void Set(TKey key, TEntry entry) => _entries[key] = entry;

    public void Remove(TKey key) => _entries.Remove(key);

    public void Clear() => _entries.Clear();

    /// <summary>Walks a copy of the keys, so that an entry added by a call waits for the next pass.</summary>
    public void RunPass()
    {
        _passKeys.Clear();
        _passKeys.AddRange(_entries.Keys);
        foreach (var key in _passKeys)
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                continue;
            }

            if (!entry.Owner.IsAlive())
            {
                if (!entry.OutlivesOwner)
                {
                    Remove(key);
                }
            }
            else if (entry.Advance())
            {
                Remove(key);
                Diagnostics.Guard(static completion => completion?.Invoke(), entry.Completion);
            }
        }
    }
}
