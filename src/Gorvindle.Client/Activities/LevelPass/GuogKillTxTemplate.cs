/*
 * Builds the withdraw panel: one card per tier, made by Tier and then searched by node name to
 * fill the arrays of GuogKillTxCompt. Those arrays are in tier key order, since the component
 * indexes them by key when it writes amounts, stages and button tones.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The withdraw tiers: the balance and the day's count over four cards, two by two.</summary>
internal static class GuogKillTxTemplate
{
    private static readonly Vector2 CardSize = new(262, 330);

    public static void Build(Node root)
    {
        var panel = new GuogKillTxCompt();
        var title = Pick("过关奖励", "Stage Prizes");
        var card = root.PanelBody(panel).Dialog(title, 1060, panel.OnCloseClick).At(0, 30);
        card.PlayMoneyNote();

        var info = card.Tile(Theme.ContentWidth, 64).Named("Info").At(0, 410);
        panel.Lb_Balance = info.Body("", 250, 40).Named("Balance").Aligned(Align.Left).Pinned(Align.Left, 20, 0);
        panel.Lb_RemainCount = info.Body("", 250, 40).Named("LeftToday").Aligned(Align.Right)
            .Pinned(Align.Right, -20, 0);

        // Indexed by tier key, so it needs at least GuogTier.Count handlers, or building the cards
        // throws.
        Action[] taps = [panel.onClick1, panel.onClick2, panel.onClick3, panel.onClick4];
        // Even keys go left and keys below 2 go on top, so key 2 lands at (-136, -145). ToArray
        // matters: the lookups below enumerate the cards several times, and a lazy query would
        // build new ones each time.
        var tiers = Enumerable.Range(0, GuogTier.Count)
            .Select(key => Tier(card, key, taps[key]).At(key % 2 == 0 ? -136 : 136, key < 2 ? 200 : -145))
            .ToArray();
        panel.Lbs_rewardCount = [.. tiers.Select(tier => tier.Find("Amount")!.Require<Label>())];
        panel.Lbs_taskTarget = [.. tiers.Select(tier => tier.Find("Stage")!.Require<Label>())];
        panel.TierButtons = [.. tiers.Select(tier => tier.Find("Take")!.Require<ButtonFace>())];
        panel.AdIcons = [.. panel.TierButtons.Select(face => face.Icon!.Node)];

        panel.Go_WxTipsBtn = card.SideButton(Pick("小贴士", "Tips"), panel.onWxBtnClick, Theme.Calm, Glyphs.Help)
            .Named("WxTips").At(0, -400).Node;
    }

    /// <summary>
    /// The names Amount, Stage and Take must match the lookups in Build.
    /// </summary>
    private static Node Tier(Node card, int key, Action onTap)
    {
        var tile = card.Tile(CardSize.X, CardSize.Y, Theme.Chosen).Named($"Tier{key + 1}");
        tile.Icon(Icons.Rays, 190).At(0, 86);
        tile.Icon(GuogArt.Tier(key), 136).At(0, 80);
        tile.Number("", 46, 236).Named("Amount").At(0, -22);
        tile.Note("", 236, 32).Named("Stage").Inked(Theme.Ink).At(0, -64);
        tile.SmallButton("", onTap, Theme.Gold, Icons.Video).Named("Take").Sized(210, 64).At(0, -122);
        return tile;
    }
}
