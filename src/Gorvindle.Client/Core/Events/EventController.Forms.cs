/*
 * Gives the hub its typed surface for callbacks of zero to four arguments. The overloads hand
 * their delegates to Subscribe and Unsubscribe, which hold a key to one delegate type while it has
 * subscribers, and OnEvent packs its arguments into one payload for Raise.
 */
namespace Gorvindle.Client.Core;

public sealed partial class EventController<T>
{
    /// <summary>
    /// A callback whose type differs from the first subscriber's is logged and left out here,
    /// whereas the overloads with arguments throw ArgumentException from Subscribe. A key with no
    /// subscribers takes any type.
    /// </summary>
    public void AddEvent(T eventName, Action eventHandle)
    {
        if (Accepts(eventName, eventHandle))
        {
            Subscribe(eventName, eventHandle);
        }
        else
        {
            Log.Error("AddEvent == null, eventName is " + eventName);
        }
    }

    public void AddEvent<T1>(T eventName, Action<T1> eventHandle) => Subscribe(eventName, eventHandle);

    public void AddEvent<T1, T2>(T eventName, Action<T1, T2> eventHandle) => Subscribe(eventName, eventHandle);

    public void AddEvent<T1, T2, T3>(T eventName, Action<T1, T2, T3> eventHandle) => Subscribe(eventName, eventHandle);

    public void AddEvent<T1, T2, T3, T4>(T eventName, Action<T1, T2, T3, T4> eventHandle) =>
        Subscribe(eventName, eventHandle);

    /// <summary>
    /// Takes away only the last equal subscription, so a handler added twice must be removed twice.
    /// An unknown handler of the right type is ignored; one of another type throws.
    /// </summary>
    public void RemoveEvent(T eventName, Action eventHandle) => Unsubscribe(eventName, eventHandle);

    public void RemoveEvent<T1>(T eventName, Action<T1> eventHandle) => Unsubscribe(eventName, eventHandle);

    public void RemoveEvent<T1, T2>(T eventName, Action<T1, T2> eventHandle) => Unsubscribe(eventName, eventHandle);

    public void RemoveEvent<T1, T2, T3>(T eventName, Action<T1, T2, T3> eventHandle) =>
        Unsubscribe(eventName, eventHandle);

    public void RemoveEvent<T1, T2, T3, T4>(T eventName, Action<T1, T2, T3, T4> eventHandle) =>
        Unsubscribe(eventName, eventHandle);

    /// <summary>Calls those who were subscribed when the raise began, passing over other signatures.</summary>
    public void OnEvent(T eventName) => Raise(eventName, default, static (Action call, ValueTuple _) => call());

    /// <summary>
    /// The static type of the argument selects the receivers: a string passed as object raises
    /// Action&lt;object&gt; and passes over Action&lt;string&gt;. The payload travels as a
    /// parameter, so the static lambda captures nothing.
    /// </summary>
    public void OnEvent<T1>(T eventName, T1 arg) => Raise(eventName, arg, static (Action<T1> call, T1 a) => call(a));

    public void OnEvent<T1, T2>(T eventName, T1 arg1, T2 arg2) => Raise(
        eventName,
        (arg1, arg2),
        static (Action<T1, T2> call, (T1, T2) a) => call(a.Item1, a.Item2));

    public void OnEvent<T1, T2, T3>(T eventName, T1 arg1, T2 arg2, T3 arg3) => Raise(
        eventName,
        (arg1, arg2, arg3),
        static (Action<T1, T2, T3> call, (T1, T2, T3) a) => call(a.Item1, a.Item2, a.Item3));

    public void OnEvent<T1, T2, T3, T4>(T eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4) => Raise(
        eventName,
        (arg1, arg2, arg3, arg4),
        static (Action<T1, T2, T3, T4> call, (T1, T2, T3, T4) a) => call(a.Item1, a.Item2, a.Item3, a.Item4));
}
