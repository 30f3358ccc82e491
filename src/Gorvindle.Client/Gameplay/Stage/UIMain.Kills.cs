/*
 * Takes dead bricks off the board, sets off their effects, scores them and checks for a win. A
 * single kill arrives as an event, while bombs, props and the revive pass a batch; both go through
 * OnChessWipeout. A bomb brick there starts another batch, so chains of blasts are nested calls.
 * The score step and the combo count grow through a volley and are cleared when it ends.
 */
namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    /// <summary>Each kill of a volley is worth this much more than the one before.</summary>
    private const int ScoreStep = 10;

    /// <summary>What the latest kill was worth.</summary>
    private int curStepSignChessScore;

    /// <summary>The kills towards this volley's combo.</summary>
    private int curStepWipeoutCount;

    public int totalScore { get; private set; }

    private void OnChessCallBack(Node dead)
    {
        var brick = dead.Require<BaseChess>();
        OnChessWipeout(brick);
        // A brick with IsExistPass does not hold up the win, so its death cannot complete the
        // stage.
        if (!brick.IsExistPass())
        {
            CheckPassStage();
        }
    }

    /// <summary>Kills the living bricks among these at once, then handles each.</summary>
    private int OnBatchChessCallBack(IEnumerable<BaseChess> bricks)
    {
        // Fixed in a list before any kill, because a lazy query would run again for the second
        // pass and test bricks that have just died.
        List<BaseChess> batch = [.. bricks.Where(brick => brick.checkAlive())];
        // The whole batch dies before any brick is handled, so a bomb among them finds the others
        // already dead and does not take them into its own blast. No event is sent, since the next
        // pass handles them directly.
        batch.ForEach(brick => brick.ToDie(isSendEvent: false));
        batch.ForEach(OnChessWipeout);
        CheckPassStage();
        // Bricks killed by a chained blast belong to the nested batch and are not counted here.
        return batch.Count;
    }

    private void OnChessWipeout(BaseChess brick)
    {
        // Off the board before its own blast, so that nothing reaches it a second time.
        if (!RemoveFromBoard(brick))
        {
            return;
        }

        switch (brick.GetChessType())
        {
            case eChessType.eBomb:
                OnBombWipeOutCallBack(brick);
                break;
            case eChessType.eAllSceneBomb:
                OnAllSceneBombCallBack();
                break;
            case eChessType.eAddBall:
                OnAddBallsWipeOutCallBack();
                break;
            case eChessType.eNormal:
                isShootRedbag |= brick is ChessObj { IsHasRedbag: true };
                break;
        }

        // Three kills give 10, 20 and 30. A bomb's victims are scored inside the switch above, so
        // with two of them they get 10 and 20 and the bomb itself 30.
        curStepSignChessScore += ScoreStep;
        curStepWipeoutCount++;
        animCtrl.PlayBreakAnim(OnEffectLayer(brick), brick.chess_bg.Color);
        animCtrl.PlayFlyScoreAnim(OnEffectLayer(brick), curStepSignChessScore);
        Events.OnEvent(GameEventEnum.ScoreUpdate, curStepSignChessScore);
    }

    private void OnAddBallsWipeOutCallBack()
    {
        needAddBalls++;
        AudioControl.PlayAudioDic("AddBall");
    }

    private void OnBombWipeOutCallBack(BaseChess bomb)
    {
        animCtrl.PlayBomb9Anim(OnEffectLayer(bomb));
        AudioControl.PlayAudioDic("NineBomb");
        // The square of nine around the bomb: from (4, 5) it covers columns 3 to 5 and rows 4 to
        // 6.
        OnBatchChessCallBack(chessDict.All().Where(brick =>
            brick.isResponseChessBomb && Math.Abs(brick.X - bomb.X) <= 1 && Math.Abs(brick.Y - bomb.Y) <= 1));
    }

    private void OnAllSceneBombCallBack()
    {
        animCtrl.PlayAllSceneBombAnim("3");
        AudioControl.PlayAudioDic("PropBomb");
        var killed = OnBatchChessCallBack(chessDict.All().Where(brick => brick.isResponseChessBomb));
        MyDebug.Log($"全屏炸弹消除的数量: {killed}");
    }

    private void CheckPassStage()
    {
        // No win while residueChessList still holds something, even on an empty board.
        if (!IsPlaying || residueChessList.Count > 0)
        {
            return;
        }

        foreach (var brick in chessDict.Bricks)
        {
            if (!brick.IsExistPass() && brick.checkAlive())
            {
                return;
            }
        }

        Events.OnEvent(GameEventEnum.StagePass);
    }

    /// <summary>
    /// Adds to the total inside the string, so the label shows the new sum.
    /// </summary>
    private void OnScoreUpdate(int score) => scoreText.Text = $"{totalScore += score}";

    private void CheckShowCombo()
    {
        // Tested from the top: 12 kills give "2", 4 give no combo.
        if (curStepWipeoutCount switch { >= 16 => "1", >= 11 => "2", >= 5 => "3", _ => null } is { } combo)
        {
            animCtrl.PlayComboAnim(combo);
            AudioControl.PlayAudioDic("Combo");
        }

        curStepWipeoutCount = 0;
    }

    private void CheckChessTriggerHide()
    {
        // Removal alone: these bricks bring no score, effect or combo.
        ChessData.triggerHideChessList.ForEach(brick => RemoveFromBoard(brick));
        ChessData.triggerHideChessList.Clear();
    }

    private Vector2 OnEffectLayer(BaseChess brick) => animCtrl.Node.ToLocal(brick.Node.Position);
}
