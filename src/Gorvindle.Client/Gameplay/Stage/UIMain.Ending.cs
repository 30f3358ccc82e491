/*
 * Ends a stage and starts the next attempt. A loss or a win arrives as an event, sets m_gameState
 * to eOver and opens the result panel through OpenStagePass. The choice made afterwards, such as
 * revive, restart or next stage, arrives as another event and puts a board back in play. The win
 * runs as a routine, kept in _win so that a restart can stop it.
 */
namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    private const float ResultDelay = 0.6f;
    private const int RowsClearedByRevive = 3;

    private Routine? _win;

    /// <summary>In single precision, so that a score of 1500 gives 4.</summary>
    public static int GoldFor(int score) => (int)MathF.Ceiling(ChessData.goldSpwanRatio * score);

    private void OnGameOver()
    {
        OpenStagePass(isPass: false);
        LevelLogManager.instance.GameLose(ChessData.GetRemainChess(chessDict));
        m_gameState = EGameState.eOver;
    }

    private void OnStagePass()
    {
        // Once Win has ended play, a further StagePass is ignored and the stage is not won twice.
        if (IsPlaying)
        {
            LevelLogManager.instance.GameWin();
            _win = StartRoutine(Win());
        }
    }

    private IEnumerator<Wait> Win()
    {
        m_gameState = EGameState.eOver;
        StopAiming();
        BackBalls(isPlayAnim: true);
        // At 0.6 s this outlasts the 0.5 s glide of BackBalls, so the balls are home before the
        // panel opens.
        yield return Wait.Seconds(ResultDelay);
        OpenStagePass(isPass: true);
        // Comes after the panel has been given totalScore.
        ResetData();
    }

    private void OpenStagePass(bool isPass)
    {
        var result = new StagePassArgs(m_info!.lv, isPass, totalScore, isPass ? GoldFor(totalScore) : 0);
        if (isPass)
        {
            // Not the board's own number: past the last stage, the boards are earlier ones played again.
            var won = startStageLv++;
            Data.Instance.CurrentMaxLevel++;
            CorvaneSDK.LevelUp(won);
        }

        UIManager.Instance.ShowUIForms(ConfigUIName.UI_StagePass, result);
    }

    private void OnResurgenceCallBack()
    {
        // Playing again before the kills, since they may win the stage.
        m_gameState = EGameState.ePlayering;
        // With m_curMinY at 1 this takes rows 1 to 3.
        var cleared = chessDict.All().FindAll(brick => brick.Y - RowsClearedByRevive < m_curMinY);
        OnBatchChessCallBack(cleared);
        m_curMinY = chessDict.LowestRow;
    }

    private void OnReStartCallBack()
    {
        _win?.Stop();
        EndVolleyProps();
        // Reported before ResetData, while chessDict still holds the bricks that remained.
        LevelLogManager.instance.GameRestart(ChessData.GetRemainChess(chessDict));
        ResetData();
        BackBalls(isPlayAnim: false);
        LoadStageData();
    }

    private void OnGMLoadStage(int stage)
    {
        Data.Instance.CurrentMaxLevel = startStageLv = stage;
        OnReStartCallBack();
    }

    private void OnReplayCallBack()
    {
        ResetData();
        LoadStageData();
    }

    /// <summary>The win has reset the board already.</summary>
    private void OnNextStageCallBack() => LoadStageData();
}
