/*
 * Lowers the bricks after a volley and announces a loss or the last shot. An ordinary stage lets
 * MoveDown plan from a snapshot of the board, while a special stage moves as one block. Both
 * announce first and then move bricks through Lower, which keeps m_curMinY at the lowest row
 * reached.
 */
namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    public Node failWaringGo { get; set; } = null!;

    private void MoveDownChess1()
    {
        if (m_info is null || GMData.instance is { isOpenTest: true, chessNotMove: true })
        {
            return;
        }

        if (ChessData.isSpecialStage)
        {
            SpecialStageMove();
            return;
        }

        m_curMinY = chessDict.LowestRow;
        var bricks = chessDict.All().ConvertAll(brick =>
            new MovingBrick(brick.X, brick.Y, brick.GetSizeType(), brick.IsCanMove, brick.IsIntercept));
        var plan = new MoveDown(bricks, m_info.column);
        Announce(plan.IsLost, plan.IsLastShot);
        foreach (var (x, y, rows) in plan.Moves)
        {
            // Each brick is looked up on the board as the earlier moves left it, so the plan's
            // order must be kept.
            Lower(chessDict.At(x, y)!, rows);
        }
    }

    /// <summary>A picture keeps its shape: every brick moves one row, whatever its kind.</summary>
    private void SpecialStageMove()
    {
        // A lowest row of 2 becomes 1: the warning is raised and the bricks move. A lowest row of
        // 1 becomes 0: the game is over and they stay.
        m_curMinY = chessDict.LowestRow - 1;
        Announce(isLost: m_curMinY <= 0, isLastShot: m_curMinY == 1);
        if (m_curMinY > 0)
        {
            chessDict.All().ForEach(brick => Lower(brick, 1));
        }
    }

    private static void Announce(bool isLost, bool isLastShot)
    {
        if (isLost || isLastShot)
        {
            Events.OnEvent(isLost ? GameEventEnum.GameOver : GameEventEnum.LastShootWaring);
        }
    }

    private void Lower(BaseChess brick, int rows)
    {
        // The board finds bricks by position, so this one is taken out under its old row and put
        // back under the new.
        chessDict.Remove(brick);
        brick.Y -= rows;
        chessDict.Put(brick);
        m_curMinY = Math.Min(m_curMinY, brick.Y);
        brick.SlideToRow(RowPitch);
    }

    private void OnLastShootWaring()
    {
        const string Blink = "LastShootWaring";
        AudioControl.PlayAudioDic("Waring");
        failWaringGo.Active = true;
        // Ends an earlier blink, so that two do not run on the same images.
        Tween.StopAll(Blink);
        foreach (var image in failWaringGo.GetAllInTree<Image>())
        {
            image.Color = Color.White.WithAlpha(0);
            new Sequence()
                .Append(image.FadeTo(1, 0.7f))
                .Append(image.FadeTo(0, 0.8f))
                .Eased(Ease.Linear)
                .Looped(2)
                .WithId(Blink);
        }
    }
}
