/*
 * Lays out the rules dialog with two pages under one row of tabs. The first page is fixed and
 * drawn here by Aiming and SpecialBricks. The second has just an empty parent for rows, kept in
 * UIRuler, and BuildPropItem makes such a row with its own UIRulerPropItem.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Gameplay;

/// <summary>The rules panel: one page for aiming and the special bricks, one for the props.</summary>
internal static class RulerTemplate
{
    private const float IconSize = 64;

    public static void Build(Node root)
    {
        var panel = root.Add<UIRuler>();
        var card = root.PopUp().Dialog(Pick("游戏规则", "How to play"), 850, null, Theme.Calm);
        panel.btn_close = card.CloseButton(null);

        var basics = card.Child("Basics");
        Aiming(basics.Tile(Theme.ContentWidth, 216).At(0, 134));
        SpecialBricks(basics.Child("Bricks").At(0, -48));

        var props = card.Child("PropList").Hidden();
        // Undoes the sheet's scale for the rows, and BuildPropItem scales its tile up again by the
        // same factor. The two must stay inverse for a row to match the width of the other tiles.
        panel.propParent = props.Child("Rows").Scaled(1 / Theme.SheetScale).At(0, 170);
        // One expression switches both pages: page 0 turns the basics on and the props off, and
        // any other page does the reverse.
        card.Tabs([Pick("玩法", "Basics"), Pick("道具", "Props")], page => props.Active = !(basics.Active = page == 0))
            .At(0, 302);
    }

    /// <summary>A row of the prop list, which is laid out in canvas units.</summary>
    public static void BuildPropItem(Node root)
    {
        var tile = root.Tile(Theme.ContentWidth, 142).Scaled(Theme.SheetScale);
        // The fields start with no picture and no text; the component keeps them for whoever fills
        // the row.
        root.Add(new UIRulerPropItem
        {
            prop_icon = tile.Well(112, 112, Theme.Night).At(-200, 2).Icon(null, 128).Scaled(0.7f),
            name_text = tile.Heading("", 380).Aligned(Align.Left).At(64, 40),
            des_text = tile.Body("", 380, 72).Inked(Theme.SoftInk).Aligned(Align.TopLeft).At(64, -22),
        });
    }

    private static void Aiming(Node tile)
    {
        var board = tile.Well(150, 186, Theme.Night).At(-181, 2);
        // Three sample bricks side by side, at x -42, 0 and 42.
        foreach (var (index, tone) in new[] { Theme.Go, Theme.Gold, Theme.Calm }.Index())
        {
            board.Icon(BrickArt.Plain, 38).At(42 * (index - 1), 60).Color = tone.Light;
        }

        // Six dots climb from the ball in equal steps and end at (30, 28), just short of the
        // bricks, whose lower edge is at 41.
        var (ball, step) = (new Vector2(-30, -68), new Vector2(10, 16));
        board.Icon(BoardArt.Ball, 18).At(ball.X, ball.Y);
        for (var i = 1; i <= 6; i++)
        {
            board.Icon(BoardArt.Dot, 7).At(ball.X + step.X * i, ball.Y + step.Y * i);
        }

        tile.Heading(Pick("拖动瞄准，松手发射", "Drag to aim, let go to fire"), 350).Aligned(Align.Left).At(82, 72);
        // The Chinese text carries its own line breaks, while the English one is left to wrap in
        // the label.
        var rules = Pick(
            "每次撞击让砖块的数字减一。\n每轮过后砖块下移一行。\n在砖块到达底部之前\n把它们全部消除即可过关。",
            "Each hit takes one off a brick. After every volley the bricks move down. "
                + "Clear them all before they reach the bottom.");
        tile.Body(rules, 350, 140).Inked(Theme.SoftInk).Aligned(Align.TopLeft).At(82, -24);
    }

    private static void SpecialBricks(Node grid)
    {
        Brick(grid, 0, Pick("加球", "Extra ball"), Pick("多得一个小球", "One more ball to fire"))
            .Icon(BrickArt.ExtraBall, IconSize - 8);
        Brick(grid, 1, Pick("散射", "Scatter"), Pick("小球随机向上飞", "Flings balls up at random"))
            .Icon(BrickArt.Scatter, IconSize);
        // The bomb is a child of the brick's picture, so it lies over it and moves with it.
        Brick(grid, 2, Pick("炸弹砖", "Bomb brick"), Pick("炸掉周围的砖块", "Blasts its neighbours"))
            .Icon(BrickArt.Hot, IconSize).Node.Icon(BrickArt.Bomb, IconSize);
        Brick(grid, 3, Pick("全屏炸弹", "Big bomb"), Pick("炸掉全场的砖块", "Blasts the whole board"))
            .Icon(BrickArt.Hazard, IconSize).Node.Icon(BrickArt.Bomb, IconSize - 10);
        Brick(grid, 4, Pick("固定砖", "Fixed brick"), Pick("托住上方的砖块", "Holds up the bricks above"))
            .Icon(BrickArt.Steel, IconSize);
        // The bar is tilted by 35 degrees to look like a spinner caught in mid turn.
        Brick(grid, 5, Pick("旋转挡板", "Spinner"), Pick("只弹球，打不碎", "Deflects balls, never breaks"))
            .Surface("Bar", BrickArt.Bar).Sized(IconSize + 4, 16).Node.LocalRotation = 35;
    }

    /// <summary>A cell of the two-column grid. Returns the socket for the brick's picture.</summary>
    private static Node Brick(Node grid, int index, string name, string effect)
    {
        // Even indexes go left and odd ones right, and the integer division gives the row: index 5
        // lands at (138, -260). Steps of 276 and 130 leave gaps of 12 and 10 between tiles.
        var tile = grid.Tile(264, 120).At(index % 2 == 0 ? -138 : 138, index / 2 * -130);
        tile.Body(name, 152, 36).Aligned(Align.Left).At(48, 30);
        tile.Note(effect, 152, 58).Aligned(Align.TopLeft).At(48, -18);
        return tile.Well(86, 86, Theme.Night).At(-79, 2);
    }
}
