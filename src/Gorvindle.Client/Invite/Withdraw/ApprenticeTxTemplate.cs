/*
 * Builds the withdrawal panel's nodes and hands the panel the parts it fills later. Title,
 * balance, amounts and tips start empty; ApprenticeTxCompt writes them when it initialises and at
 * each balance update. Tier returns a card's parts as a TierCard, which Build spreads over three
 * arrays indexed by tier key.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>The invite balance's withdrawal: the open red bag, the balance, three tier cards and two tip lines.</summary>
internal static class ApprenticeTxTemplate
{
    private const float CardWidth = 172;
    private const float CardHeight = 272;
    /// <summary>
    /// Centre to centre: 184 less the card's 172 leaves a gap of 12.
    /// </summary>
    private const float Pitch = 184;

    public static void Build(Node root)
    {
        var panel = new ApprenticeTxCompt();
        var card = root.PanelBody(panel).Dialog("", 840, panel.OnCloseClick).At(0, 30);
        panel.titleLabel = card.Find("Ribbon/Title")!.Require<Label>();
        card.PlayMoneyNote();

        card.Hero(MoneyLook.Reward, 150).Node.At(0, 232);
        panel.balanceLabel = card.Well(420, 64, Theme.Night).Named("Balance").At(0, 80)
            .Outlined("", Theme.HeadingSize, Theme.Royal, 396).Inked(Theme.GoldInk);

        Action[] taps = [panel.onClick1, panel.onClick2, panel.onClick3];
        var tiers = card.Child("Tiers").Sized(Pitch * 2 + CardWidth, CardHeight).At(0, -126);
        // ToList runs Tier once per key; left lazy, each of the three selections below would build
        // its own set of cards.
        var built = Enumerable.Range(0, taps.Length).Select(key => Tier(tiers, key, taps[key])).ToList();
        panel.Lbs_rewardCount = [.. built.Select(tier => tier.Amount)];
        panel.uiGraybuttons = [.. built.Select(tier => tier.Gray)];
        panel.AdIcons = [.. built.Select(tier => tier.VideoIcon)];

        panel.threeTipLabel1 = card.Body("", Theme.ContentWidth, 36).Named("Tip1").At(0, -302);
        panel.threeTipLabel2 = card.Body("", Theme.ContentWidth, 36).Named("Tip2").At(0, -348);
    }

    /// <summary>The larger the tier, the larger its red bag.</summary>
    private static TierCard Tier(Node row, int key, Action onClick)
    {
        // Keys 0, 1 and 2 land at -184, 0 and 184, so the middle card is centred.
        var card = row.Tile(CardWidth, CardHeight, Theme.Chosen).Named($"Tier{key}").At(Pitch * (key - 1), 0);
        card.Icon(Icons.Rays, 150).At(0, 70);
        card.Icon(MoneyLook.Token, 84 + (key * 14)).At(0, 70);
        // Must sit directly on the card: the panel hides a tier without a row through this label's
        // parent.
        var amount = card.Outlined("", 34, Theme.Reward, 156).Named("Amount").At(0, -22);
        var button = card.SmallButton(Pick("提现", "Claim"), onClick, Theme.Go, Icons.Video).Named("Take").Sized(152, 68).At(0, -92);
        var gray = button.Node.Add<UIGray>();
        return new TierCard(amount, gray, button.Face.Icon!.Node);
    }

    private sealed record TierCard(Label Amount, UIGray Gray, Node VideoIcon);
}
