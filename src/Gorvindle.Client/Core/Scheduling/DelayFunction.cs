namespace Gorvindle.Client.Core;

/// <summary>
/// The scheduler of delayed, repeated and per-frame calls. A call does not happen once its owner is destroyed, and
/// scheduling a callback again replaces its entry, except for the kinds that run as routines.
/// </summary>
public sealed partial class DelayFunction : Component
{
    public const int Endless = -1;

    private readonly ScheduleTable<VoidDelegate, LoopFunction> m_LoopFun = new();
    private readonly ScheduleTable<VoidDelegate, FrameFunction> m_LoopFunUpdate = new();
    private readonly ScheduleTable<VoidDelegate, UnscaledDelayFunction> m_LoopFunUnscaledTime = new();
    private readonly ScheduleTable<VoidDelegate, InfiniteDelayFunction> m_InfiniteDelayFunction = new();
    private readonly ScheduleTable<IntDelegate, LoopFunction> m_LoopFunIndex = new();

    /// <summary>A scheduled call.</summary>
    public delegate void VoidDelegate();

    /// <summary>A scheduled call that is given a number.</summary>
    public delegate void IntDelegate(int value);

    /// <summary>A completion call that is given its parameter.</summary>
    public delegate void ObjectDelegate(object? value);

    /// <summary>The live scheduler, which the first scene must carry; without one, calls are dropped.</summary>
    public static DelayFunction? getInstance
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    public void RunFunctionForSecondsUnscaledTime(VoidDelegate fun, Node? _go, float _timer)
    {
        if (_timer == 0)
        {
            fun();
        }
        else
        {
            m_LoopFunUnscaledTime.Set(fun, new UnscaledDelayFunction(fun, _go, _timer));
        }
    }

    /// <summary>Calls every <paramref name="_timer"/> seconds without end.</summary>
    public void RunFunctionLoop(VoidDelegate fun, Node? _go, float _timer, float delayStart = 0) =>
        m_LoopFun.Set(fun, new LoopFunction(_ => fun(), _go, Endless, _timer, delayStart, null));

    /// <summary>Makes <paramref name="_timer"/> calls, <paramref name="_cycle"/> seconds apart.</summary>
    public void RunFunctionLoopCallBack(
        VoidDelegate fun, Node? _go, int _timer, float _cycle, float delayStart, VoidDelegate? callBack)
    {
        if (_timer <= 0)
        {
            callBack?.Invoke();
        }
        else
        {
            m_LoopFun.Set(fun, new LoopFunction(_ => fun(), _go, _timer, _cycle, delayStart, callBack));
        }
    }

    public void RunFunctionLoopCallBackParameter(
        VoidDelegate fun,
        Node? _go,
        int _timer,
        float _cycle,
        float delayStart,
        ObjectDelegate? callBack,
        object? parameter) =>
        RunFunctionLoopCallBack(fun, _go, _timer, _cycle, delayStart, () => callBack?.Invoke(parameter));

    /// <summary>A counted loop that numbers its calls from 0; with no interval it makes them all at once.</summary>
    public void RunFunctionLoopCallBackIndex(
        IntDelegate fun, Node? _go, int _timer, float _cycle, float delayStart, VoidDelegate? callBack)
    {
        if (_timer > 0 && _cycle > 0)
        {
            m_LoopFunIndex.Set(fun, new LoopFunction(fun, _go, _timer, _cycle, delayStart, callBack));
            return;
        }

        for (var index = 0; index < _timer; index++)
        {
            fun(index);
        }

        callBack?.Invoke();
    }

    public void RemoveFunctionLoopCallBackIndex(IntDelegate fun) => m_LoopFunIndex.Remove(fun);

    public void RemoveRunFunctionLoop(VoidDelegate fun) => m_LoopFun.Remove(fun);

    /// <summary>Calls once a frame for <paramref name="_timer"/> frames.</summary>
    public void RunFunctionLoopUpdate(VoidDelegate _fun, Node? _go, int _timer = Endless) =>
        m_LoopFunUpdate.Set(_fun, new FrameFunction(_fun, _go, _timer));

    /// <summary>Like <see cref="RunFunctionLoopUpdate"/>, but leaves a running entry as it is.</summary>
    public void RunFunctionLoopUpdate2(VoidDelegate _fun, Node? _go, int _timer = Endless)
    {
        if (!IsRunFunctionLoopUpdate(_fun))
        {
            RunFunctionLoopUpdate(_fun, _go, _timer);
        }
    }

    public void RemoveRunFunctionLoopUpdate(VoidDelegate _fun) => m_LoopFunUpdate.Remove(_fun);

    public bool IsRunFunctionLoopUpdate(VoidDelegate _fun) => m_LoopFunUpdate.Find(_fun) is not null;

    /// <summary>Calls once, <paramref name="_delay"/> seconds after the last time that this was asked.</summary>
    public void RunFunctionInfiniteDelay(VoidDelegate _fun, Node? _go, float _delay)
    {
        var entry = m_InfiniteDelayFunction.Find(_fun) ?? new InfiniteDelayFunction(_fun, _go);
        entry.InvokeTime = Time.Now + _delay;
        m_InfiniteDelayFunction.Set(_fun, entry);
    }

    protected override void WhenWoken()
    {
        getInstance = this;
        Node.KeepAcrossScenes();
    }

    protected override void EachFrame()
    {
        m_LoopFun.RunPass();
        m_LoopFunUpdate.RunPass();
        m_LoopFunUnscaledTime.RunPass();
        m_InfiniteDelayFunction.RunPass();
        m_LoopFunIndex.RunPass();
    }

    protected override void WhenDestroyed()
    {
        m_funList.Clear();
        m_LoopFun.Clear();
        m_LoopFunUpdate.Clear();
        m_LoopFunUnscaledTime.Clear();
        m_InfiniteDelayFunction.Clear();
        m_LoopFunIndex.Clear();
    }
}
