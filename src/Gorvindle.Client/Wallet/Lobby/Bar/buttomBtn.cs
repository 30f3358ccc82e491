namespace Gorvindle.Client.Wallet;

/// <summary>The main screen's bottom bar: a button for each activity that is on, and two for red bags.</summary>
public sealed class buttomBtn : MyBehaviour
{
    private const string RefreshCommand = "refreshConfig";

    public Button serSignBtn { get; set; } = null!;

    public Button serLukBtn { get; set; } = null!;

    public Button newUserBtn { get; set; } = null!;

    /// <summary>The draw for passing stages.</summary>
    public Button onlineBtn { get; set; } = null!;

    public Button clickRedbagBtn { get; set; } = null!;

    /// <summary>The invite hub.</summary>
    public Button taskBtn { get; set; } = null!;

    public Button hourKillBtn { get; set; } = null!;

    public ProgressBar clickSlider { get; set; } = null!;

    public void daliySign() => CorvaneSDK.OpenSignView();

    public void everyDayLuck() => CorvaneSDK.OpenRouletteView(1);

    public void OnHourKillClick() => CorvaneSDK.OpenHourlyKillView();

    public void onlineRedBag() => CorvaneSDK.OpenGuogKillView();

    public void OnToDayTaskClick() => CorvaneSDK.OpenApprenticeView();

    public void NewUserRedBag() => PanelHongBao03.Create().SetInit();

    /// <summary>Each tap fills the slider a little; the one that fills it offers a red bag.</summary>
    public void clickRedbag()
    {
        var store = redbagConfig.Instance!;
        Log.Info("点击红包 : " + store.clickRedBagCurCount);
        store.clickRedBagCurCount = (store.clickRedBagCurCount + 1) % redbagConfig.ClickRedBagMaxCount;
        clickSlider.Value = (float)store.clickRedBagCurCount / redbagConfig.ClickRedBagMaxCount;
        if (store.clickRedBagCurCount == 0)
        {
            CanvasGetRedBag.Create().SetInit();
        }
    }

    protected override void OnStart()
    {
        refreshBtn(null);

        // The other buttons open the SDK's panels, which it makes ahead; the new player's bags are the bar's own window.
        LoadManager.MakeAhead(ResourceId.PanelHongBao03, LayerControl.LayerWindowUI!);
    }

    protected override void RegistEvent() => DispathMethod.registerEvent(RefreshCommand, refreshBtn);

    protected override void RemoveEvent() => DispathMethod.removeEvent(RefreshCommand, refreshBtn);

    private void refreshBtn(object? _)
    {
        var config = CorvaneSDK.Config;
        serSignBtn.Node.Active = config is { IsOpenQD: true };
        serLukBtn.Node.Active = config is { IsOpenDZP: true };
        onlineBtn.Node.Active = config is { IsOpenGG: true };
        taskBtn.Node.Active = config is { IsOpenST: true };
        hourKillBtn.Node.Active = config is { IsOpenMS: true };
    }
}
