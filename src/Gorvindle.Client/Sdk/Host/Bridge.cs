namespace Gorvindle.Client.Sdk;

/// <summary>Asks for the pending permissions one after another, and starts the host's ad services.</summary>
public static class Bridge
{
    public static Action? requestPermissionCB { get; private set; }

    /// <summary>Walks <see cref="RuntimeData.NeedGetPermission"/> and calls back once it is empty.</summary>
    public static void requestPermission(Action? cb)
    {
        if (RuntimeData.NeedGetPermission is { Count: > 0 })
        {
            // Whoever waits for an unfinished walk is answered by this one.
            requestPermissionCB += cb;
            ContinuePermissions();
        }
    }

    public static void InitGromore(string? appid, string? gyid) => JniBridge.initGromoreSDK(appid, gyid);

    public static void InitGromoreGY(string? gyid) => JniBridge.initGromoreGY(gyid);

    /// <summary>Goes on to the next permission that needs an answer, or ends the walk.</summary>
    internal static void ContinuePermissions()
    {
        while (RuntimeData.NeedGetPermission is [var name, ..] pending)
        {
            CommFun.Log($"requestPermission:{name} , {pending.Count} , {Storage.getBool(name)}");
            pending.RemoveAt(0);

            // A configuration that switches permissions off halfway leaves nothing to wait for.
            if (!Storage.getBool(name) && CorvaneSDK.Config is { IsOpenPer: true }
                && !RuntimeData.ExecGetPermission(name))
            {
                return;
            }
        }

        var callback = requestPermissionCB;
        requestPermissionCB = null;
        callback?.Invoke();
    }
}
