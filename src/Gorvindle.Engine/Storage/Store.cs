namespace Gorvindle.Engine;

/// <summary>Values by key, read on first use and saved in the background soon after they change.</summary>
internal sealed class Store<T>(StoreFile file)
    where T : struct
{
    /// <summary>Counted from the first change, so that a stream of changes cannot put the save off for ever.</summary>
    private const double SaveDelay = 0.25;
    private const double RetryDelay = 2;
    private const int FlushAttempts = 3;

    /// <summary>Longer values are cut short in the line that names what was dropped.</summary>
    private const int ShownLength = 40;

    private readonly Dictionary<string, Func<T, T?>> _rules = [];
    private Dictionary<string, T>? _values;
    private bool _isDirty;
    private bool _isFailing;
    private double? _saveAt;
    private double _now;

    public StoreFile File => file;

    /// <summary>The save under way. There is never a second, so an older state cannot land on a newer one.</summary>
    public Task<Exception?>? Saving { get; private set; }

    private Dictionary<string, T> Values => _values ??= Mended(file.Read<T>(), _rules.Keys);

    public bool Has(string key) => Values.ContainsKey(key);

    public T Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>
    /// Sets what the key can hold: the rule gives back what to keep of a value, or null for none. What it does not keep
    /// is damage, which is dropped as the file is read, so that the key reads its default.
    /// </summary>
    public void Expect(string key, Func<T, T?> keep)
    {
        _rules[key] = keep;
        if (_values is not null)
        {
            Mended(_values, [key]);
        }
    }

    public void Set(string key, T value)
    {
        _isDirty |= !Values.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value);
        Values[key] = value;
    }

    public void Delete(string key) => _isDirty |= Values.Remove(key);

    public void DeleteAll()
    {
        _isDirty |= Values.Count > 0;
        Values.Clear();
    }

    public void Step(double now)
    {
        _now = now;
        if (Saving is { IsCompleted: true })
        {
            FinishSaving();
        }

        if (!_isDirty)
        {
            return;
        }

        _saveAt ??= now + (_isFailing ? RetryDelay : SaveDelay);
        if (Saving is null && now >= _saveAt)
        {
            StartSaving();
        }
    }

    /// <summary>
    /// Ends the save under way, and writes what was due by the last frame, which the background would have written by
    /// now: the state that a process killed at this moment leaves.
    /// </summary>
    public void SettleAsKilled()
    {
        FinishSaving();
        if (_isDirty && _saveAt <= _now)
        {
            Record(TryWrite(TakeSnapshot()));
        }
    }

    /// <summary>Saves now and waits, for when no further frame may come. Returns whether all is on disk.</summary>
    public bool Flush()
    {
        FinishSaving();
        for (var attempt = 0; _isDirty && attempt < FlushAttempts; attempt++)
        {
            Record(TryWrite(TakeSnapshot()));
        }

        return !_isDirty;
    }

    /// <summary>Applies the rules of those keys, and names in one line what they did not keep.</summary>
    private Dictionary<string, T> Mended(Dictionary<string, T> values, IEnumerable<string> keys)
    {
        List<string> dropped = [];
        foreach (var key in keys)
        {
            if (values.TryGetValue(key, out var value) && _rules[key](value) is var kept
                && !(kept.HasValue && EqualityComparer<T>.Default.Equals(kept.Value, value)))
            {
                dropped.Add($"{key} {Shown(value)}");
                _isDirty = true;
                if (kept is { } some)
                {
                    values[key] = some;
                }
                else
                {
                    values.Remove(key);
                }
            }
        }

        if (dropped.Count > 0)
        {
            var named = string.Join(", ", dropped);
            Diagnostics.Warning($"{file.Name} held what it can never hold, which now reads as the default: {named}.");
        }

        return values;
    }

    private static string Shown(T value) =>
        $"{value}" is var text && text.Length > ShownLength ? text[..ShownLength] + "..." : text;

    private void StartSaving()
    {
        var snapshot = TakeSnapshot();
        Saving = Task.Run(() => TryWrite(snapshot));
    }

    private void FinishSaving()
    {
        if (Saving is { } saving)
        {
            Saving = null;
#pragma warning disable RS0030 // Done when a frame comes here; a flush, with no frame to come, must wait for it.
            Record(saving.Result);
#pragma warning restore RS0030
        }
    }

    private Dictionary<string, T> TakeSnapshot()
    {
        _isDirty = false;
        _saveAt = null;
        return new(Values);
    }

    private Exception? TryWrite(Dictionary<string, T> snapshot)
    {
        try
        {
            file.Write(snapshot);
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    private void Record(Exception? failure)
    {
        if (failure is not null && !_isFailing)
        {
            Diagnostics.Warning($"Saving {file.Name} failed and will be tried again: {failure.Message}");
        }

        _isFailing = failure is not null;
        _isDirty |= _isFailing;
        if (_isFailing)
        {
            // A change made during the failed save waits for the retry with the rest.
            _saveAt = null;
        }
    }
}
