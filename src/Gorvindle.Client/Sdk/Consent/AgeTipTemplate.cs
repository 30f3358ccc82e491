/*
 * Builds the age guidance dialog under a given root. Build creates the panel first, because the
 * dialog's close action and the main button both call its OnBtnClose. It then lays out the badge
 * and one tile for each entry of Points.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Sdk;

/// <summary>The age tips: the rating's badge over three short points.</summary>
internal static class AgeTipTemplate
{
    private static (Picture Icon, string Text)[] Points =>
    [
        (Icons.Trophy, Pick(
            "这是一款瞄准、发射、消除砖块的益智游戏，适合12周岁及以上的玩家。",
            "A puzzle of aiming, firing and clearing bricks, for players aged 12 and over.")),
        (Icons.Coins, Pick(
            "红包和奖励都是游戏币，不能购买，也不能兑换真实货币。",
            "Red bags and rewards are play money. They cannot be bought or cashed.")),
        (Icons.Calendar, Pick(
            "开启防沉迷后，未成年人仅可在周五、周六、周日的20时至21时游戏。",
            "With the play-time limit on, minors may play from 20:00 to 21:00, Friday to Sunday.")),
    ];

    public static void Build(Node root)
    {
        var panel = new AgeTipCompt();
        var card = root.PanelBody(panel).Dialog(Pick("适龄提示", "Age guidance"), 840, panel.OnBtnClose, Theme.Calm);
        var badge = card.Surface("Rating", Surfaces.Button(Theme.Royal)).Sized(170, 130).At(0, 275).Node;
        badge.Outlined("12+", Theme.NumberSize).At(0, 6);

        // Tiles go downwards from 130: three points sit at 130, -2 and -134. The step of 132
        // leaves 12 between tiles 120 high, and a fourth would land at -266, close to the button
        // at -305.
        var y = 130;
        foreach (var (icon, text) in Points)
        {
            var tile = card.Tile(Theme.ContentWidth, 120).At(0, y);
            tile.Icon(icon, 72).Pinned(Align.Left, 18, 2);
            tile.Body(text, 415, 100).Aligned(Align.Left).Pinned(Align.Left, 108, 2);
            y -= 132;
        }

        card.MainButton(Pick("知道了", "Got it"), panel.OnBtnClose).Named("Done").At(0, -305);
    }
}
