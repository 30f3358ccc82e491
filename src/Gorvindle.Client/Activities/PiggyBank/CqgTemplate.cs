using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The piggy bank: the pig filling with coins, the three tiers under it, and the video button.</summary>
internal static class CqgTemplate
{
    private const float PigSize = 250;
    private const float TierWidth = Theme.ContentWidth;
    private const float TierHeight = 104;

    // The pig is drawn on 300 units; its body, which the coins fill, is 236 × 184 of them, 15 below the middle.
    private const float PigUnit = PigSize / 300;

    public static void Build(Node root)
    {
        var panel = new CqgCompt();
        var card = root.PanelBody(panel).Dialog(Pick("存钱罐", "Piggy Bank"), 1100, panel.OnCloseClick).At(0, 30);
        card.PlayMoneyNote();
        Pig(card.Child("Pig").At(0, 300), panel);

        var balance = card.Tile(320, 56, Theme.Reward).Named("Balance").At(0, 150);
        panel.Lb_Balance = balance.Outlined("", Theme.HeadingSize, Theme.Reward, 296);
        panel.shuomingText = card.Body("", TierWidth, 100).Named("shuoming").At(0, 66);

        var tiers = Enumerable.Range(0, CqgCompt.TierCount)
            .Select(key => Tier(card, key, panel).At(0, -50 - (key * (TierHeight + Theme.Gap))))
            .ToList();
        panel.Lbs_rb = [.. tiers.Select(tier => tier.Find("Amount")!.Require<Label>())];
        panel.Lbs_pg = [.. tiers.Select(tier => tier.Find("Pays")!.Require<Label>())];
        panel.Img_progress = [.. tiers.Select(tier => tier.Find("Progress/Filling")!.Require<Image>())];
        panel.Text_progress = [.. tiers.Select(tier => tier.Find("Progress/Text")!.Require<Label>())];
        panel.Btn_tx = [.. tiers.Select(tier => tier.Find("Withdraw")!.Require<Button>())];

        panel.Btn_ShowADBtn = card.VideoButton(Pick("看视频存钱", "Watch to save"), panel.onShowADClick)
            .Named("Video").At(0, -404);
        panel.Btn_ShowADBtn.Node.Add<UIGray>();
        panel.Lbs_CD = card.Note("", 400, 32).Named("Rest").At(0, -482).Hidden();
        panel.Lb_Lv = card.Note("Lv.1,1", 180, 32).Named("Level").Aligned(Align.Right)
            .Pinned(Align.BottomRight, -28, 14);
    }

    /// <summary>The pig in three layers: its inside, the coins, which rise from the bottom, and the glass.</summary>
    private static void Pig(Node stand, CqgCompt panel)
    {
        var hero = stand.Hero(Art("back"), PigSize).Node;
        panel.Img_Coins = hero.Child("Coins").Sized(236 * PigUnit, 184 * PigUnit).At(0, -15 * PigUnit)
            .Add(new Image { Picture = Art("coins"), FillDirection = FillDirection.Upwards, FillAmount = 0 });
        hero.Icon(Art("front"), PigSize).Named("Glass");
    }

    private static Node Tier(Node card, int key, CqgCompt panel)
    {
        var tile = card.Tile(TierWidth, TierHeight).Named($"Tier{key}");
        // The amount under the token is wider than the token in English: the line and bar keep clear of it.
        tile.Icon(MoneyLook.Token, 54).At(-204, 18);
        // Plain ink: an outline at this size closes up the space before the English unit.
        tile.Note("", 128, 32).Named("Amount").Inked(Theme.RedInk).At(-204, -32).Wraps = false;
        tile.Body("", 250, 36).Named("Pays").Aligned(Align.Left).At(-14, 22).Wraps = false;
        tile.Gauge(250, Theme.Gold, -14, -18);
        Action onClick = key switch
        {
            0 => panel.onClick1,
            1 => panel.onClick2,
            _ => panel.onClick3,
        };
        var button = tile.SmallButton("", onClick).Named("Withdraw").Sized(128, 62).At(190, 0);
        button.Node.Add<UIGray>();
        return tile;
    }

    private static Picture Art(string name) => Picture.Asset($"art/piggy/piggy-{name}");
}
