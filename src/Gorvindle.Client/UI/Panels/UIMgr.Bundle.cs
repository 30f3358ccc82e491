namespace Gorvindle.Client.UI;

public sealed partial class UIMgr
{
    private string? _currentLoadABName;

    private enum BundleError
    {
        NoTemplate = 0,
        NoBundle = 1,
    }

    /// <summary>The panel bundle of the current money mode, which also holds the widgets' item templates.</summary>
    public Bundle? AB { get; private set; }

    /// <summary>Loads the bundle of the current money mode unless it is loaded, then calls back.</summary>
    public void PreLoadAB(Action? cb = null)
    {
        var name = LoadMgr.ins.GetABName();
        if (name != _currentLoadABName || AB is null)
        {
            ResetAB();
            _currentLoadABName = name;
            AB = Bundle.Open(name);
            if (AB is null)
            {
                onGetABError("PreLoadAB", BundleError.NoTemplate);
            }

            ShowWaitingPrompt();
        }

        cb?.Invoke();
    }

    public void ResetAB()
    {
        AB?.Unload();
        AB = null;
        RemoveAllExistingUi();
        EventMgr.ins.send(EVENT_KEY.AB_CHANGED);
    }

    private static void onGetABError(string name, BundleError type)
    {
        CommFun.Log(type == BundleError.NoBundle ? "实例化AB错误!" : "AB 获取界面错误!");
        ReportPanelError($"Get[{name}]Err:{type:D}");
        CommFun.OnError(SdkError.PanelBundle, $"Get[{name}] Err:{type:D}");
    }
}
