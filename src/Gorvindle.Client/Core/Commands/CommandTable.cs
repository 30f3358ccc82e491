namespace Gorvindle.Client.Core;

/// <summary>Handlers by command name, in the order of registration, each at most once for a command.</summary>
internal sealed class CommandTable<THandler>
    where THandler : Delegate
{
    // An array is replaced, never changed, so a send has its snapshot without making a copy.
    private readonly Dictionary<string, THandler[]> _handlers = [];

    public THandler[] this[string command] => _handlers.GetValueOrDefault(command) ?? [];

    public void Add(string command, THandler handler)
    {
        if (!Has(command, handler))
        {
            _handlers[command] = [.. this[command], handler];
        }
    }

    public void Remove(string command, THandler handler)
    {
        if (Has(command, handler))
        {
            _handlers[command] = Array.FindAll(this[command], other => !other.Equals(handler));
        }
    }

    public void RemoveAll(string command)
    {
        if (_handlers.ContainsKey(command))
        {
            _handlers[command] = [];
        }
    }

    /// <summary>Without a handler: whether the command has ever had one.</summary>
    public bool Has(string command, THandler? handler) =>
        _handlers.TryGetValue(command, out var handlers) && (handler is null || handlers.Contains(handler));
}
