namespace Gorvindle.Client.Core;

/// <summary>The SDK layer's event bus, keyed by the texts of <see cref="EVENT_KEY"/>.</summary>
public sealed class EventMgr
{
    private readonly EventPool _dataPool = new(20, initCreate: false, isClean: true);

    /// <summary>The sends under way, innermost last, each with the place in its list that it calls next.</summary>
    private readonly List<(List<EventData> Listeners, int Next)> _sends = [];

    /// <summary>Whom those sends have called: one who leaves and joins again would be called without end.</summary>
    private readonly List<(Action<EventParam?> Handler, object? Owner)> _called = [];

    private Dictionary<string, List<EventData>> events = [];

    public static EventMgr ins { get; } = new();

    public static EventData? hasRegister(List<EventData> events, Action<EventParam?> eventHandler, object? thisArg) =>
        events.Find(data => data.eventHandler == eventHandler && ReferenceEquals(data.thisArg, thisArg));

    public void register(string id, Action<EventParam?> eventHandler, object? thisArg, bool isOnce = false)
    {
        if (!events.TryGetValue(id, out var listeners))
        {
            listeners = events[id] = [];
        }

        if (hasRegister(listeners, eventHandler, thisArg) is not null)
        {
            CommFun.Log("重复注册:" + id);
            return;
        }

        var data = _dataPool.getData();
        (data.eventHandler, data.thisArg, data.isOnce) = (eventHandler, thisArg, isOnce);
        listeners.Add(data);
    }

    public void once(string id, Action<EventParam?> eventHandler, object? thisArg) =>
        register(id, eventHandler, thisArg, isOnce: true);

    public void unRegister(string id, Action<EventParam?> eventHandler, object? thisArg)
    {
        if (events.TryGetValue(id, out var listeners) && hasRegister(listeners, eventHandler, thisArg) is { } data)
        {
            RemoveAt(listeners, listeners.IndexOf(data));
        }
    }

    /// <summary>Calls every listener once, in order, including those that register during the send.</summary>
    public void send(string id, EventParam? param = null)
    {
        if (!events.TryGetValue(id, out var listeners))
        {
            return;
        }

        var (depth, firstCalled) = (_sends.Count, _called.Count);
        _sends.Add((listeners, 0));
        try
        {
            for (var position = 0; position < listeners.Count; position = _sends[depth].Next)
            {
                _sends[depth] = (listeners, position + 1);
                var (handler, owner) = (listeners[position].eventHandler!, listeners[position].thisArg);
                if (WasCalled(handler, owner, firstCalled))
                {
                    continue;
                }

                _called.Add((handler, owner));

                // Removed before its call, so that a send from inside that call cannot reach it again.
                if (listeners[position].isOnce)
                {
                    RemoveAt(listeners, position);
                }

                handler(param);
            }
        }
        finally
        {
            _sends.RemoveAt(depth);
            _called.RemoveRange(firstCalled, _called.Count - firstCalled);
        }
    }

    public void destory() => events = [];

    private bool WasCalled(Action<EventParam?> handler, object? owner, int firstCalled)
    {
        for (var i = firstCalled; i < _called.Count; i++)
        {
            if (_called[i].Handler == handler && ReferenceEquals(_called[i].Owner, owner))
            {
                return true;
            }
        }

        return false;
    }

    private void RemoveAt(List<EventData> listeners, int position)
    {
        _dataPool.freeData(listeners[position]);
        listeners.RemoveAt(position);

        // Everything behind it has moved up one place; so must the sends, or they would skip a listener.
        for (var i = 0; i < _sends.Count; i++)
        {
            if (_sends[i].Listeners == listeners && _sends[i].Next > position)
            {
                _sends[i] = (listeners, _sends[i].Next - 1);
            }
        }
    }
}
