namespace Gorvindle.Engine;

/// <summary>
/// Remembers at least the last <paramref name="capacity"/> values asked for, and at most twice as many.
/// </summary>
internal sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> make)
    where TKey : notnull
{
    private Dictionary<TKey, TValue> _young = [];
    private Dictionary<TKey, TValue> _old = [];

    public TValue this[TKey key]
    {
        get
        {
            if (_young.TryGetValue(key, out var value))
            {
                return value;
            }

            value = _old.TryGetValue(key, out var kept) ? kept : make(key);
            if (_young.Count >= capacity)
            {
                (_young, _old) = (_old, _young);
                _young.Clear();
            }

            return _young[key] = value;
        }
    }
}
