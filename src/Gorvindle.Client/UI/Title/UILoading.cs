namespace Gorvindle.Client.UI;

/// <summary>
/// The title screen. It creates the root services, loads the game scene behind itself, and offers the start button.
/// </summary>
public sealed partial class UILoading : UIBase
{
    /// <summary>
    /// How long the bar takes to fill, and how long the web configuration and the server time are waited for.
    /// </summary>
    private const float WaitSeconds = 3;

    private bool isLoaded;
    private int completeCount;
    private bool _hasLeft;

    /// <summary>The start button's face while red bags are off.</summary>
    public Node normal { get; set; } = null!;

    /// <summary>The start button's face while red bags are on.</summary>
    public Node wechat { get; set; } = null!;

    /// <summary>The bar's filling; its parent is the frame.</summary>
    public Image loadingSlider { get; set; } = null!;

    public Label loadingText { get; set; } = null!;

    public Button startBtn { get; set; } = null!;

    public bool isWebConfigLoaded { get; private set; }

    protected override void WhenEnabled()
    {
        GEM.instance.AddEvent(GameEventEnum.CsvInfo_LoadComplete, OnLoadCallBack);
        GEM.instance.AddEvent(GameEventEnum.SceneIsComplete, OnCompleteCallBack);
        GEM.instance.AddEvent(GameEventEnum.WechatLoginCallBack, OnWeChatLoginCallBack);
        DispathMethod.registerEvent(PilkuWebConfig.LoadingFinish, OnWebConfigFinished);
    }

    protected override void WhenDisabled()
    {
        GEM.instance.RemoveEvent(GameEventEnum.CsvInfo_LoadComplete, OnLoadCallBack);
        GEM.instance.RemoveEvent(GameEventEnum.SceneIsComplete, OnCompleteCallBack);
        GEM.instance.RemoveEvent(GameEventEnum.WechatLoginCallBack, OnWeChatLoginCallBack);
        DispathMethod.removeEvent(PilkuWebConfig.LoadingFinish, OnWebConfigFinished);
    }

    protected override void OnShow(object[] args)
    {
        StopRoutines();
        startBtn.ClearHandlers();
        startBtn.Hidden();
        loadingSlider.Node.Parent!.Active = true;
        loadingSlider.FillTo(1, WaitSeconds);
        DelayFunction.Static_RunFunctionForSeconds(StopWaitingForServer, Node, WaitSeconds);
        completeCount = 0;
        StartRoutine(SetUp());
    }

    private void OnCompleteCallBack()
    {
        if (++completeCount >= UIHelper.initNum && UIHelper.s_allScene.Count > 1)
        {
            isLoaded = true;
            ShowStartButton();
        }
    }

    private void ShowStartButton()
    {
        if (!isLoaded)
        {
            return;
        }

        isLoaded = false;
        startBtn.Node.Active = true;
        wechat.Active = CorvaneSDK.Config is { IsOpenRedBag: true };
        normal.Active = !wechat.Active;
        loadingSlider.Node.Parent!.Active = false;
        startBtn.Clicked += OnStartClick;
    }

    private void StopWaitingForServer()
    {
        if (!(PilkuWebConfig.isFinish && NetworkTime.isServerTime))
        {
            PilkuWebConfig.isFinish = NetworkTime.isServerTime = true;
            OnWebConfigFinished(null);
        }
    }

    private void OnWebConfigFinished(object? _)
    {
        if (PilkuWebConfig.isFinish && NetworkTime.isServerTime)
        {
            isWebConfigLoaded = true;
            ShowStartButton();
        }
    }

    private void OnStartClick()
    {
        if (!_hasLeft)
        {
            CorvaneSDK.GameStart();
            Leave();
        }
    }

    private void OnWeChatLoginCallBack() => Leave();

    /// <summary>The scene goes only in the next frame, so a second click or a login can still arrive.</summary>
    private void Leave()
    {
        if (_hasLeft)
        {
            return;
        }

        _hasLeft = true;
        Scenes.Unload(GameScenes.Loading);
        AudioControl.PlayAudioDic("BGM_1");
        AudioControl.PlayAudioDic("Button");
        GEM.instance.OnEvent(GameEventEnum.enterMain);
    }
}
