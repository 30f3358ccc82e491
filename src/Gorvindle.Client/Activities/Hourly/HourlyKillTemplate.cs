/*
 * Lays out the open draw's dialog and connects it to an HourlyKillCompt. Build makes one card per
 * tap handler through Tier, then splits the results into the panel's parallel arrays, in which the
 * index is the tier key. The panel fills in amounts and requirements when it opens, and shows only
 * the cards of configured tiers.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The open draw: three tier cards side by side, each with its prize, sign-in day and button.</summary>
internal static class HourlyKillTemplate
{
    private const float CardWidth = 172;
    private const float CardHeight = 430;
    /// <summary>
    /// Leaves a gap of 182 - 172 = 10 between cards; three take 2 * 182 + 172 = 536 of the row's
    /// 540.
    /// </summary>
    private const float Pitch = 182;

    public static void Build(Node root)
    {
        var panel = new HourlyKillCompt();
        var card = root.PanelBody(panel).Dialog("", 780, panel.OnCloseClick).At(0, 40);
        panel.Lb_Title = card.Find("Ribbon/Title")!.Require<Label>();
        card.PlayMoneyNote();

        var header = card.Child("Header").Sized(520, 56).At(0, 278);
        header.Icon(HourlyArt.Clock, 60).At(-214, 2);
        header.Outlined(Pick("整点开抢，任选一档", "The draw is open. Pick a tier!"), Theme.HeadingSize, Theme.Reward, 400)
            .At(30, 0);

        // The position is the tier key, so the order must match the panel's handlers: onClick1
        // tries key 0. Tones and pictures need an entry for each handler, or the indexing below
        // throws.
        Action[] taps = [panel.onClick1, panel.onClick2, panel.onClick3];
        Tone[] tones = [Theme.Gold, Theme.Reward, Theme.Royal];
        var pictures = HourlyArt.Tiers;
        var tiers = card.Child("Tiers").Sized(540, CardHeight).At(0, 24);
        // ToList builds the cards once; left lazy, each Select below would run Tier again and add
        // another set to the row.
        var built = Enumerable.Range(0, taps.Length)
            .Select(key => Tier(tiers, key, pictures[key], tones[key], taps[key]))
            .ToList();
        panel.Cards = [.. built.Select(tier => tier.Card)];
        panel.Lbs_rewardCount = [.. built.Select(tier => tier.Amount)];
        panel.Lbs_taskTarget = [.. built.Select(tier => tier.Requirement)];
        panel.AdIcons = [.. built.Select(tier => tier.VideoIcon)];

        // Stays empty until the panel writes the tries left, which it never shows below 0.
        panel.Lb_RemainCount = card.Well(380, 60, Theme.Night).Named("Tries").At(0, -270)
            .Outlined("", Theme.HeadingSize, Theme.Royal, 360).Inked(Theme.GoldInk);
    }

    private static TierCard Tier(Node row, int key, Picture picture, Tone tone, Action onClick)
    {
        // Centres the row on key 1: keys 0, 1 and 2 land at -182, 0 and 182.
        var card = row.Tile(CardWidth, CardHeight, tone).Named($"Tier{key}").At(Pitch * (key - 1), 0);
        card.Icon(Icons.Rays, 210).At(0, 112);
        card.Icon(picture, 150).At(0, 112);
        var amount = card.Outlined("", 34, tone, 156).Named("Amount").At(0, 10);
        var requirement = card.Well(156, 52, Theme.Paper).Named("Requirement").At(0, -60)
            .Heading("", 144).Inked(Theme.Ink);
        var button = card.SmallButton(Pick("开抢", "Grab"), onClick, Theme.Go, Icons.Video)
            .Named("Grab").Sized(152, 72).At(0, -158);
        // The icon's node goes along because the panel changes the video mark while a withdrawal
        // is pending.
        return new TierCard(card, amount, requirement, button.Face.Icon!.Node);
    }

    private sealed record TierCard(Node Card, Label Amount, Label Requirement, Node VideoIcon);
}
