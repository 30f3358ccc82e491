/*
 * Lays out a stage's bricks, feeds in further rows and clears the board again. LoadStageData reads
 * the record, fits the cells to its column count, and then either creates each item's brick or
 * keeps the item in residueChessList if it lies above the top row. CreateNextColChess later brings
 * the waiting items in, using moveStep to tell whose turn it is. Bricks come from a pool per type
 * and return to it through RemoveFromBoard. ResetData must run before another stage is loaded, or
 * old bricks and limits carry over.
 */
namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    /// <summary>The gap between cells.</summary>
    private const float chessInvternal = 4;
    private const int SpecialStageEvery = 5;

    private Vector2 chessboard_size;

    /// <summary>The highest row that is laid out.</summary>
    private int maxCreateY = int.MaxValue;

    /// <summary>The volleys that this stage has had.</summary>
    private int moveStep;

    /// <summary>
    /// The lowest row in which a brick was created. CreateChess only lowers it, and a reset puts it
    /// back to the maximum so that the first brick sets it.
    /// </summary>
    private int m_curMinY = int.MaxValue;

    public Node chess_content { get; set; } = null!;

    public Node chess_parent { get; set; } = null!;

    /// <summary>The board. A reset makes a new one, by which a prop in flight knows that its board is gone.</summary>
    public BrickMap chessDict { get; private set; } = new();

    /// <summary>The items above the board, which enter a row after each volley.</summary>
    public List<StageItem> residueChessList { get; } = [];

    public MyStageInfo? m_info { get; private set; }

    private static float RowPitch => ChessData.chessHeight + chessInvternal;

    private void LoadStageData()
    {
        ChessData.chessId = 0;
        m_gameState = EGameState.ePlayering;
        stageLvText.Text = Locale.Pick($"关卡   {startStageLv}", $"Stage   {startStageLv}");
        // Stages 5, 10, 15 and so on are special. UpdateChessColor reads this flag, so it is set
        // before the bricks are coloured.
        ChessData.isSpecialStage = startStageLv % SpecialStageEvery == 0;
        var record = ResourceId.Stage(ChessData.CheckStage(startStageLv));
        if (LoadManager.LoadDataAsset<MyStageInfo>(record) is not { } stage)
        {
            Log.Error($"关卡不存在 : {startStageLv}");
            return;
        }

        m_info = stage;
        // In test mode a ball count that is already set, if above zero, wins over the record's.
        SetVolleySize(GMData.instance.isOpenTest && m_curBallsCount > 0 ? m_curBallsCount : stage.balls);
        // Must come before the loop, which needs the cell size to place bricks and maxCreateY to
        // tell which items wait.
        FitCells(stage.column);
        foreach (var item in stage.items.Where(item => item.type != StageItem.Skipped))
        {
            if (item.y > maxCreateY)
            {
                residueChessList.Add(item);
            }
            else
            {
                CreateChess(item);
            }
        }

        // The bands depend on the highest hit points on the board, so colouring waits until the
        // bricks are all there.
        UpdateChessColor();
        var count = ChessData.GetRemainChess(chessDict);
        LevelLogManager.instance.EnterGame(startStageLv, count, count);
    }

    private void FitCells(int columns)
    {
        // There is one more gap than there are columns, as both edges get one. A board 704 wide
        // with 7 columns would give (704 - 4 * 8) / 7 = 96.
        var cell = (chessboard_size.X - chessInvternal * (columns + 1)) / columns;
        ChessData.chessWidth = ChessData.chessHeight = cell;
        var corner = chess_content.LocalPosition - chessboard_size / 2;
        chess_parent.LocalPosition = corner + new Vector2(chessInvternal + cell / 2, cell / 2);
        foreach (var limit in ChessData.CreateLimitArr.Where(limit => limit.Columns == columns))
        {
            // Rows count from 0, so a limit of 10 rows makes 9 the top row. Without an entry for
            // this column count the value stays as it was, which after a reset lets every row be
            // laid out.
            maxCreateY = limit.Rows - 1;
        }

        chess_content.Require<Image>().Picture = BoardArt.Ground(columns, chessInvternal);
    }

    private void CreateChess(StageItem item)
    {
        m_curMinY = Math.Min(m_curMinY, item.y);
        var kind = (eChessType)item.type;
        if (!allChessPools.TryGetValue(kind, out var pool))
        {
            Log.Error($"chess_{item.type} load faild !! X : {item.x}  Y:{item.y}");
            return;
        }

        if (chessDict.At(item.x, item.y) is { } replaced)
        {
            Log.Warning($"AddChess By Exist Key: {item.x} {item.y}");
            // The older brick goes back to its pool first, so that one cell never holds two.
            RemoveFromBoard(replaced);
        }

        var brick = Take(pool, ChessSpwan.TemplateOf(kind), chess_parent).Require<BaseChess>();
        brick.Node.Name = $"chess_{item.x}_{item.y}";
        brick.UpdateItem(item);
        brick.SetChessPosAndSize(ChessData.chessWidth, ChessData.chessHeight, chessInvternal);
        brick.AfreshColliderSize(item);
        // Shown only after its data, place and collider are set, since a pooled brick still
        // carries those of its last use.
        brick.Node.Active = true;
        chessDict.Put(brick);
    }

    /// <summary>False when the brick had left the board already.</summary>
    private bool RemoveFromBoard(BaseChess brick)
    {
        // Stops a second removal here, so that a brick does not enter its pool twice and get
        // handed out as two.
        if (!chessDict.Remove(brick))
        {
            return false;
        }

        allChessPools[brick.GetChessType()].Put(brick.Node.Hidden());
        return true;
    }

    private void CreateNextColChess()
    {
        // Runs backwards because RemoveAt shifts the later items down, and a forward loop would
        // skip one.
        for (var i = residueChessList.Count - 1; i >= 0; i--)
        {
            // With a top row of 9, the items of row 10 enter when moveStep is 1 and those of row
            // 11 when it is 2. The test is for equality, so a step that is passed over leaves its
            // row waiting.
            if (residueChessList[i].y == maxCreateY + moveStep)
            {
                // A copy, since the record is played again at a restart.
                CreateChess(residueChessList[i] with { y = maxCreateY });
                residueChessList.RemoveAt(i);
            }
        }
    }

    /// <summary>Spreads the bands over the hit points that are on the board now.</summary>
    private void UpdateChessColor()
    {
        if (ChessData.isSpecialStage)
        {
            return;
        }

        var banded = chessDict.All().FindAll(brick => brick.isChangeColor);
        // DefaultIfEmpty makes the maximum 0 when no brick takes a band colour; Max would throw on
        // an empty list.
        var m_curChessMaxHP = banded.Select(brick => brick.HP).DefaultIfEmpty().Max();
        var edges = Array.ConvertAll(ChessData.colorGradientArr, share => MathF.Floor(share * m_curChessMaxHP));
        ChessData.levelList.Clear();
        // Neighbouring edges form the bands. Shares of 0, 0.5 and 1 with a maximum of 9 would give
        // edges 0, 4 and 9, and so the bands 0 to 4 and 4 to 9.
        ChessData.levelList.AddRange(edges.Zip(edges.Skip(1)));
        foreach (var brick in banded)
        {
            // Takes the first band whose upper edge is not below the hit points, so a value on an
            // edge, such as 4 above, falls in the lower band.
            brick.SetColor(ChessData.levelList.FindIndex(band => brick.HP <= band.Upper));
        }
    }

    private void ResetData()
    {
        // Must precede the new map: RemoveFromBoard looks in chessDict, and in an empty one it
        // would find no brick to hide and pool.
        chessDict.All().ForEach(brick => RemoveFromBoard(brick));
        chessDict = new BrickMap();
        ChessData.triggerHideChessList.Clear();
        residueChessList.Clear();
        (m_curMinY, maxCreateY, moveStep) = (int.MaxValue, int.MaxValue, 0);
        (totalScore, curStepSignChessScore, curStepWipeoutCount) = (0, 0, 0);
        scoreText.Text = "0";
        m_isPlayingFlyWheel = false;
        animCtrl.StopBoardEffects();
        ResetVolley();
    }
}
