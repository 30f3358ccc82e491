namespace Gorvindle.Client.Gameplay;

/// <summary>The result of a stage: on to the next one after a win, a replay or a revive after a loss.</summary>
public sealed class UIStagePass : StagePanel
{
    private bool m_init;
    private StagePassArgs m_info = new(0, false, 0, 0);

    public Node win { get; set; } = null!;

    public Node lose { get; set; } = null!;

    public Button btn_replay { get; set; } = null!;

    /// <summary>Revives, for a video.</summary>
    public Button btn_resurgence { get; set; } = null!;

    public Button btn_next { get; set; } = null!;

    public Label stage_text { get; set; } = null!;

    public Label score_text { get; set; } = null!;

    public Label gold_text { get; set; } = null!;

    /// <summary>Where the gold sets off for the top bar.</summary>
    public Node goldStartPos { get; set; } = null!;

    public void OnResurgenceVideoWatched()
    {
        MyDebug.LogGreen("看完广告需要复活");
        Events.OnEvent(GameEventEnum.resurgence);
        HideSelf();
    }

    protected override void Present(object[] args)
    {
        Bind(btn_next, OnNextClick);
        Bind(btn_replay, OnReplayClick);
        Bind(btn_resurgence, OnResurgenceClick, isSilent: true);
        if (!m_init)
        {
            m_init = true;
            TweenTools.TweenButtonScaleAnim(btn_resurgence.Node, 1, 1.1f, 0.8f);
            TweenTools.TweenButtonScaleAnim(btn_next.Node, 1, 1.1f, 0.8f);
        }

        m_info = (StagePassArgs)args[0];
        if (m_info.isPass)
        {
            Events.OnEvent(GameEventEnum.ShowRedBag);
        }

        (win.Active, lose.Active) = (m_info.isPass, !m_info.isPass);
        AudioControl.PlayAudioDic(m_info.isPass ? "Win" : "Lose");
        stage_text.Text = Locale.Pick($"关卡{m_info.curStageNum}", $"Stage {m_info.curStageNum}");
        NumberTween.TweenNumber(score_text, Locale.Pick("获得积分：", "Points: "), "", 0, m_info.totalScore, 1);
        NumberTween.TweenNumber(gold_text, Locale.Pick("赢得金币：", "Gold won: "), "", 0, m_info.getGoldNum, 0.5f);
    }

    private void OnNextClick()
    {
        Events.OnEvent(GameEventEnum.nextStage);
        var before = Saver.GoldNum;
        Saver.GoldNum = before + m_info.getGoldNum;

        // The flight is drawn on another screen; the two roots share their space, which the card does not.
        var start = Node.ToLocal(goldStartPos.Position);
        var flight = new FlyAnimArgs(m_info.getGoldNum, before, start, eCurrencyType.eGold);
        Events.OnEvent(GameEventEnum.playFlyAnim, flight);
        HideSelf();
    }

    private void OnReplayClick()
    {
        Events.OnEvent(GameEventEnum.replayStage);
        HideSelf();
    }

    private void OnResurgenceClick() =>
        videoManage.i.ShowRewardVideoAd(OnResurgenceVideoWatched, adlogT.adlog_resurgence);
}
