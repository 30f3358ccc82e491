namespace Gorvindle.Client.Core;

/// <summary>An event hub that drops, and reports, subscribers that were destroyed without unsubscribing.</summary>
public sealed partial class EventController<T>
    where T : notnull
{
    // An array is replaced, never changed, so a raise has its snapshot without making a copy.
    private readonly Dictionary<T, Delegate[]> _eventMap = [];

    /// <summary>Whether the key has ever had a subscriber.</summary>
    public bool CheckEvent(T eventName) => _eventMap.ContainsKey(eventName);

    public void Clear() => _eventMap.Clear();

    private Delegate[] CallbacksOf(T eventName) => _eventMap.GetValueOrDefault(eventName) ?? [];

    private bool Accepts(T eventName, Delegate callback) =>
        CallbacksOf(eventName) is not [var first, ..] || first.GetType() == callback.GetType();

    private void RequireSignature(T eventName, Delegate callback)
    {
        if (!Accepts(eventName, callback))
        {
            throw new ArgumentException($"The callbacks of {eventName} take another payload.", nameof(callback));
        }
    }

    private void Subscribe(T eventName, Delegate callback)
    {
        RequireSignature(eventName, callback);
        _eventMap[eventName] = [.. CallbacksOf(eventName), callback];
    }

    private void Unsubscribe(T eventName, Delegate callback)
    {
        RequireSignature(eventName, callback);
        RemoveLast(eventName, callback);
    }

    private bool RemoveLast(T eventName, Delegate callback)
    {
        var callbacks = CallbacksOf(eventName);
        var index = Array.LastIndexOf(callbacks, callback);
        if (index < 0)
        {
            return false;
        }

        _eventMap[eventName] = [.. callbacks.AsSpan(0, index), .. callbacks.AsSpan(index + 1)];
        return true;
    }

    private void Raise<TCallback, TPayload>(T eventName, TPayload payload, Action<TCallback, TPayload> call)
        where TCallback : Delegate
    {
        foreach (var callback in CallbacksOf(eventName))
        {
            if (callback.Target is IMortal { IsDestroyed: true })
            {
                // Taken from the present list, not the snapshot, so that what earlier callbacks changed stays.
                if (RemoveLast(eventName, callback))
                {
                    Log.Error("gateList[i].Target == null, eventName is " + eventName);
                }
            }
            else if (callback is TCallback matching)
            {
                call(matching, payload);
            }
        }
    }
}
