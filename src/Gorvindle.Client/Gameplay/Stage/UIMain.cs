namespace Gorvindle.Client.Gameplay;

/// <summary>Where a stage stands.</summary>
public enum EGameState
{
    eInit,
    ePlayering,

    /// <summary>Won or lost.</summary>
    eOver,
}

/// <summary>The one screen on which every stage is played. Each of its files holds one concern.</summary>
public sealed partial class UIMain : UIBase
{
    private static EventController<GameEventEnum> Events => GEM.instance;

    /// <summary>Test mode: the developer button shows, and the stage and the ball count are left as they are.</summary>
    public bool isTest { get; set; }

    public int startStageLv { get; set; } = 1;

    public EGameState m_gameState { get; private set; }

    public AnimCtrl animCtrl { get; set; } = null!;

    public EnvResetBoxCollider envCollider { get; set; } = null!;

    private bool IsPlaying => m_gameState == EGameState.ePlayering;

    /// <summary>Nothing covers the board: a press on its middle would aim. The panels that entering opens do.</summary>
    private bool IsBoardInSight => IsPlaying && !UIMgr.ins.IsHavaOpendUI()
        && HitTest.Top(chess_content.WorldRect.Center) is { } hit && hit.IsWithin(chess_content);

    protected override void OnShow(object[] args)
    {
        m_gameState = EGameState.eInit;
        chessboard_size = chess_content.Size;
        var start = new Vector2(0, shootOffset + chess_content.LocalPosition.Y - chessboard_size.Y / 2);
        ballStartPoint.LocalPosition = ballUI.LocalPosition = twoBallGo.LocalPosition = start;
        if (!isTest)
        {
            startStageLv = Data.Instance.CurrentMaxLevel;
        }

        GMData.instance.isOpenTest = btn_unit.Node.Active = isTest;
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_Tips);
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_Anim);
        UnInitEvent();
        InitObjectPool();
        InitEvent();
        line.InitHelpLine();
        UpdatePropNum();
        UpdateTopBar();
        envCollider.ResetCollider();
        SafaAreaTopBar();
    }

    protected override void OnHide() => UnInitEvent();

    protected override void EachFrame()
    {
        RedrawAim();
        TurnStalledBalls();

        // While the board waits for a shot, and no one aims, the panels that its buttons open are made, one in a frame.
        if (IsReadyToAim && _aimedAt is null)
        {
            UIMgr.ins.MakeNextAhead();
        }
    }

    private void OnEnterMain()
    {
        if (startStageLv == 1)
        {
            animCtrl.PlayGuideAnimInSight(() => IsBoardInSight);
        }

        CanvasAnimCtrl.Create();
        LoadStageData();
        ChessData.ballSpeed = PilkuWebConfig.GetBallSpeed;
        DispathMethod.dispathEvent("refreshConfig");
        Events.OnEvent(GameEventEnum.refreshRedPoint);
        CorvaneSDK.OnMainScreenReady();

        redbagConfig.Instance?.CheckGameLauchWindowPop();
    }
}
