namespace Gorvindle.Client.Core;

/// <summary>The payload of an SDK event. What each slot carries is fixed for each event.</summary>
public sealed record EventParam(object? p1 = null, object? p2 = null, object? p3 = null);

/// <summary>One listener of <see cref="EventMgr"/>.</summary>
public sealed class EventData
{
    public Action<EventParam?>? eventHandler { get; set; }

    public object? thisArg { get; set; }

    public bool isOnce { get; set; }

    public void destory() => (eventHandler, thisArg, isOnce) = (null, null, false);
}

/// <summary>A bounded free list of listener records; the first freed is the first reused.</summary>
public sealed class EventPool(int size, bool initCreate, bool isClean)
{
    private readonly int SIZE = size;
    private readonly Queue<EventData> datas =
        new(Enumerable.Range(0, initCreate ? Math.Max(size, 0) : 0).Select(_ => new EventData()));

    public int size => datas.Count;

    public EventData getData() => datas.TryDequeue(out var data) ? data : new EventData();

    public void freeData(EventData data)
    {
        if (datas.Count >= SIZE)
        {
            return;
        }

        if (isClean)
        {
            data.destory();
        }

        datas.Enqueue(data);
    }

    public void freeAll() => datas.Clear();
}
