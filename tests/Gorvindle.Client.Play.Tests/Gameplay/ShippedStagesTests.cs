/*
 * Loads the stages from 1 to MaxStage and checks them one by one and as a set. AssertSound tests
 * the layout of a single stage, and the fact then compares the stages for duplicates and for the
 * order in which new kinds appear. Cells spreads a large brick over the squares it covers, so that
 * the overlap and border checks see its full size.
 */
namespace Gorvindle.Client.Tests;

public sealed class ShippedStagesTests
{
    [Fact]
    public void The_stages_are_sound_all_different_and_bring_in_one_kind_at_a_time()
    {
        using var player = Player.StartGame();
        var stages = Enumerable.Range(1, ChessData.MaxStage).Select(number => StageLibrary.Load(number)!).ToList();

        Assert.All(stages, AssertSound);
        Assert.Distinct(stages.Select(stage => string.Join(
            ' ', stage.items.Select(item => (item.x, item.y, item.type, item.info.sizeType, item.info.color)))));

        int FirstWith(eChessType kind) => stages.First(stage => stage.items.Any(item => item.type == (int)kind)).lv;
        eChessType[] lessons =
        [
            eChessType.eNormal, eChessType.eLeftDown, eChessType.eAddBall, eChessType.eBomb, eChessType.eScattering,
            eChessType.eFixedNormal, eChessType.eRotationPick, eChessType.eAllSceneBomb,
        ];
        // Holds only if the first stages rise strictly. First stages 1, 3, 3 fail because Distinct
        // shortens the left side, and 1, 5, 3 fail because Order rearranges it.
        Assert.Equal(lessons.Select(FirstWith).Distinct().Order(), lessons.Select(FirstWith));
        // Covers the kinds outside the lessons too. First throws for a kind that no stage holds.
        Assert.All(Enum.GetValues<eChessType>(), kind => Assert.InRange(FirstWith(kind), 1, 30));
    }

    private static void AssertSound(MyStageInfo stage)
    {
        // Another width gives 0, which puts its cells above the top row, as they start at row 3,
        // and so leads to the width check below, which refuses it.
        var topRow = stage.column switch { 7 => 7, 9 => 9, 11 => 12, _ => 0 };
        var cells = stage.items.SelectMany(Cells).ToList();
        Assert.Distinct(cells);
        Assert.All(cells, cell => Assert.True(cell.X < stage.column && cell.Y >= 3));
        Assert.All(stage.items, item => Assert.InRange(item.info.num, 1, 999));
        // Stages whose number divides by five may hold normal bricks only.
        Assert.True(stage.lv % 5 != 0 || stage.items.All(item => item.type == (int)eChessType.eNormal));

        // A large brick that met a standing piece would be thrown past it, perhaps onto the floor.
        var standing = stage.items.Where(item => !ChessData.GetChessConfigInfo(item.type)!.m_isMove).ToList();
        var large = stage.items.Where(item => item.info.Footprint != default).SelectMany(Cells);
        Assert.DoesNotContain(large, cell => cell.Y > topRow || standing.Exists(item => item.x == cell.X));

        // Held-back rows need the top row to be free after every move.
        if (cells.Exists(cell => cell.Y > topRow))
        {
            Assert.True(stage.column is 9 or 11);
            Assert.DoesNotContain(standing, item => item.y >= topRow || item.type == (int)eChessType.eFixedNormal);
        }
    }

    /// <summary>
    /// An ordinary piece has a footprint of zero, which Max turns into one cell. A 2 by 2 brick at
    /// (2, 5) covers columns 2 and 3 in rows 5 and 6.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Cells(StageItem item) =>
        from x in Enumerable.Range(item.x, Math.Max(1, item.info.Footprint.W))
        from y in Enumerable.Range(item.y, Math.Max(1, item.info.Footprint.H))
        select (x, y);
}
