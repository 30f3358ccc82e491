/*
 * Runs one-off delays as routines of their own, outside the schedule tables, so asking twice for
 * the same callback makes two calls. Cool-downs build on these delays: m_funList holds the
 * callbacks that are blocked until a delayed removal.
 */
namespace Gorvindle.Client.Core;

public sealed partial class DelayFunction
{
    private readonly HashSet<VoidDelegate> m_funList = [];

    public void RunFunctionForSeconds(VoidDelegate fun, Node? _go, float _timer) =>
        StartRoutine(CallAfter(_timer, fun, _go));

    public void RunIntFunctionForSeconds(IntDelegate fun, int i, Node? _go, float _timer) =>
        RunFunctionForSeconds(() => fun(i), _go, _timer);

    /// <summary>Calls after <paramref name="_timer"/> physics steps.</summary>
    public void RunFunctionForFixed(VoidDelegate fun, Node? _go, int _timer)
    {
        if (_timer > 0)
        {
            // With a step of 0.02 seconds, 3 steps become a wait of 0.06 seconds.
            RunFunctionForSeconds(fun, _go, _timer * Physics.StepSeconds);
        }
        else if (_go.IsAlive())
        {
            fun();
        }
    }

    /// <summary>Calls at once, unless the same callback is still cooling down.</summary>
    public void CoolDownFun(VoidDelegate _fun, float _timer)
    {
        if (_timer == 0)
        {
            _fun();
        }
        else if (!m_funList.Contains(_fun))
        {
            _fun();
            // Added after the call, so a callback that throws starts no cool-down.
            m_funList.Add(_fun);
            RunFunctionForSeconds(() => m_funList.Remove(_fun), Node, _timer);
        }
    }

    private static IEnumerator<Wait> CallAfter(float seconds, VoidDelegate fun, Node? owner)
    {
        yield return Wait.Seconds(seconds);
        // Checked after the wait, because the owner may be destroyed meanwhile.
        if (owner.IsAlive())
        {
            fun();
        }
    }
}
