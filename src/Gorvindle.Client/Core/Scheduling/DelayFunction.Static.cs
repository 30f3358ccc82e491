/*
 * Lets callers schedule without holding the scheduler, by forwarding to the live instance. Without
 * one, plain requests are dropped and queries answer false, but counted loops still run their
 * completion through SchedulerOrComplete.
 */
namespace Gorvindle.Client.Core;

public sealed partial class DelayFunction
{
    public static void Static_RunFunctionForSeconds(VoidDelegate fun, Node? _go, float _timer) =>
        getInstance?.RunFunctionForSeconds(fun, _go, _timer);

    public static void Static_RunIntFunctionForSeconds(IntDelegate fun, int i, Node? _go, float _timer) =>
        getInstance?.RunIntFunctionForSeconds(fun, i, _go, _timer);

    public static void Static_RunFunctionForFixed(VoidDelegate fun, Node? _go, int _timer) =>
        getInstance?.RunFunctionForFixed(fun, _go, _timer);

    public static void Static_RunFunctionForSecondsUnscaledTime(VoidDelegate fun, Node? _go, float _timer) =>
        getInstance?.RunFunctionForSecondsUnscaledTime(fun, _go, _timer);

    /// <summary>
    /// With delayStart 0 the first call comes in the scheduler's next pass, not inside this method.
    /// </summary>
    public static void Static_RunFunctionLoop(VoidDelegate fun, Node? _go, float _timer, float delayStart = 0) =>
        getInstance?.RunFunctionLoop(fun, _go, _timer, delayStart);

    /// <summary>
    /// The completion runs from one place only: the helper when there is no scheduler, otherwise
    /// the loop itself.
    /// </summary>
    public static void Static_RunFunctionLoopCallBack(
        VoidDelegate fun, Node? _go, int _timer, float _cycle, float delayStart, VoidDelegate? callBack) =>
        SchedulerOrComplete(callBack)?.RunFunctionLoopCallBack(fun, _go, _timer, _cycle, delayStart, callBack);

    /// <summary>
    /// Goes through the static method, so that the completion gets its parameter even without a
    /// scheduler.
    /// </summary>
    public static void Static_RunFunctionLoopCallBackParameter(
        VoidDelegate fun,
        Node? _go,
        int _timer,
        float _cycle,
        float delayStart,
        ObjectDelegate? callBack,
        object? parameter) =>
        Static_RunFunctionLoopCallBack(fun, _go, _timer, _cycle, delayStart, () => callBack?.Invoke(parameter));

    /// <summary>
    /// With _timer 3 and _cycle 0 the scheduler calls 0, 1 and 2 and then the completion before
    /// this returns.
    /// </summary>
    public static void Static_RunFunctionLoopCallBackIndex(
        IntDelegate fun, Node? _go, int _timer, float _cycle, float delayStart, VoidDelegate? callBack) =>
        SchedulerOrComplete(callBack)?.RunFunctionLoopCallBackIndex(fun, _go, _timer, _cycle, delayStart, callBack);

    /// <summary>
    /// Entries are found by delegate equality, so pass the delegate that was scheduled. The
    /// completion is not run.
    /// </summary>
    public static void Static_RemoveFunctionLoopCallBackIndex(IntDelegate fun) =>
        getInstance?.RemoveFunctionLoopCallBackIndex(fun);

    /// <summary>
    /// Stops endless and counted loops alike, as they share one table.
    /// </summary>
    public static void Static_RemoveRunFunctionLoop(VoidDelegate fun) => getInstance?.RemoveRunFunctionLoop(fun);

    public static void Static_RunFunctionLoopUpdate(VoidDelegate _fun, Node? _go, int _timer = Endless) =>
        getInstance?.RunFunctionLoopUpdate(_fun, _go, _timer);

    public static void Static_RunFunctionLoopUpdate2(VoidDelegate _fun, Node? _go, int _timer = Endless) =>
        getInstance?.RunFunctionLoopUpdate2(_fun, _go, _timer);

    public static void Static_RemoveRunFunctionLoopUpdate(VoidDelegate _fun) =>
        getInstance?.RemoveRunFunctionLoopUpdate(_fun);

    /// <summary>
    /// An entry for 3 frames still counts as running after its third call, until the fourth pass
    /// removes it. One whose owner is destroyed stays registered too.
    /// </summary>
    public static bool Static_IsRunFunctionLoopUpdate(VoidDelegate _fun) =>
        getInstance?.IsRunFunctionLoopUpdate(_fun) ?? false;

    /// <summary>
    /// Asked at 10.0 and again at 10.4 with a delay of 0.5, it calls once, in the first pass from
    /// 10.9 on. While a call is pending, the first owner is kept.
    /// </summary>
    public static void Static_RunFunctionInfiniteDelay(VoidDelegate _fun, Node? _go, float _delay) =>
        getInstance?.RunFunctionInfiniteDelay(_fun, _go, _delay);

    public static void Static_CoolDownFun(VoidDelegate _fun, float _timer) => getInstance?.CoolDownFun(_fun, _timer);

    /// <summary>Without a scheduler a counted loop completes at once, so that nobody waits for it in vain.</summary>
    private static DelayFunction? SchedulerOrComplete(VoidDelegate? completion)
    {
        var scheduler = getInstance;
        if (scheduler is null)
        {
            completion?.Invoke();
        }

        return scheduler;
    }
}
