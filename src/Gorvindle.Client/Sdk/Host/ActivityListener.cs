/*
 * Stores grants but not refusals, so Bridge skips a granted permission on later walks, and moves
 * the walk on after either answer, without which its waiting callbacks would not run.
 */
namespace Gorvindle.Client.Sdk;

/// <summary>Takes the host application's answers to permission requests.</summary>
public sealed class ActivityListener
{
    private const float DeviceIdDelay = 1;

    public void onEvent(string name, bool rst)
    {
        CommFun.Log($"onEvent:{name} , {rst}");
        if (rst)
        {
            Storage.setBool(name, true);
        }

        if (name == RuntimeData.PhoneStatePermission)
        {
            Timers.After(DeviceIdDelay, () => EventMgr.ins.send(EVENT_KEY.GET_IDFA, new EventParam(rst)));
        }

        Bridge.ContinuePermissions();
    }
}
