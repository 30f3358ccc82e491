namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    /// <summary>The start button's hook.</summary>
    public static void GameStart(Action? cb = null)
    {
        // Pending: with the consent switch on, record the consent and load the user and the configuration
        cb?.Invoke();
    }

    /// <summary>Applies the configuration as it now stands: the log switch, the texts and the panel bundle.</summary>
    public static void OnConfigUpdate()
    {
        ReportMilestone("pb_dl_qd_getcfg_end");
        if (Config!.DebugSwitch)
        {
            CvAppConfig.Ins.IsDebug = true;
            Storage.setBool("ForcedLog", true);
        }

        // Pending: the wallet's base configuration, the error guard, and the user's path once the bundle is ready
        LoadMgr.ins.loadDependencies();
        Language.FillRemoteLanguage(Config.Language);
        UIMgr.ins.PreLoadAB();
    }
}
