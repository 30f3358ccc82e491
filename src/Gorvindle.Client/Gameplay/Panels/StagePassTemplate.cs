/*
 * Builds the result panel and hands its nodes to a new UIStagePass. The win and lose cards are
 * separate dialogs in one pop-up window, and UIStagePass makes one of them active at each showing.
 * The stage, score and gold figures hang on the window instead of a card, so one set of labels
 * serves both outcomes. The buttons get no handler here, because StagePanel binds them when the
 * panel shows.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Gameplay;

/// <summary>The result panel: a picture of the outcome over the stage's figures and the ways on.</summary>
internal static class StagePassTemplate
{
    private const float Height = 800;
    private const float PictureY = 212;

    private static readonly Picture BrokenHeart = Picture.Asset("third_party/noto-emoji/broken-heart");

    public static void Build(Node root)
    {
        var panel = root.Add<UIStagePass>();
        var window = root.PopUp();
        panel.win = window.Dialog(Pick("闯关成功", "Stage clear!"), Height, null).Named("Win");
        panel.lose = window.Dialog(Pick("闯关失败", "Stage failed"), Height, null, Theme.Royal).Named("Lose");
        Win(panel.win, panel);
        Lose(panel.lose, panel);

        var figures = window.Well(Theme.ContentWidth, 200).Named("Figures").At(0, -52);
        var plate = figures.Surface("Stage", Surfaces.Badge(Theme.Royal)).Sized(220, 54).At(0, 100).Node;
        panel.stage_text = plate.Outlined("", Theme.HeadingSize, width: 190).At(0, 2);
        panel.score_text = Figure(figures, "Score", Icons.Points, 30);
        panel.gold_text = Figure(figures, "Gold", Icons.Coin, -50);
        // The path relies on the row's name given to Figure and on the icon node being called
        // Icon, so it must run after the gold row is built. UIStagePass starts the coin flight
        // from this node.
        panel.goldStartPos = figures.Find("Gold/Icon")!;
    }

    private static void Win(Node card, UIStagePass panel)
    {
        card.Hero(Icons.Trophy, 220).At(0, PictureY);
        card.Icon(Icons.Coins, 104).At(-138, 146);
        card.Icon(Icons.Coins, 84).At(132, 136);
        card.Body(Pick("干得漂亮！金币可以购买道具", "Well played! Gold buys props.")).Inked(Theme.SoftInk).At(0, -198);
        panel.btn_next = card.MainButton(Pick("下一关", "Next stage"), null).Named("Next").At(0, -296);
    }

    private static void Lose(Node card, UIStagePass panel)
    {
        card.Icon(BrokenHeart, 220).At(0, PictureY);
        var hint = Pick("复活会清除最下面的三行砖块", "A revive clears the lowest three rows.");
        card.Body(hint).Inked(Theme.SoftInk).At(0, -198);
        panel.btn_replay = card.SideButton(Pick("重玩", "Replay"), null, icon: Glyphs.Replay)
            .Named("Replay").Sized(240, 96).At(-148, -296);
        panel.btn_resurgence = card.SideButton(Pick("复活", "Revive"), null, Theme.Go, Icons.Video)
            .Named("Revive").Sized(260, 96).At(130, -296);
    }

    /// <summary>
    /// Adds one row of icon and empty label, and returns the label to be filled later. The rows are
    /// 72 high and their places 80 apart, which leaves 8 between them.
    /// </summary>
    private static Label Figure(Node well, string name, Picture icon, float y)
    {
        var row = well.Tile(Theme.ContentWidth - 2 * Theme.Gap, 72).Named(name).At(0, y);
        row.Icon(icon, 54).At(-140, 2);
        return row.Heading("", 330).Aligned(Align.Left).At(70, 3);
    }
}
