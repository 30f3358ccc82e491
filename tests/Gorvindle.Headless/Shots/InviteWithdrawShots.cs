/*
 * Supplies three shots of the invite withdraw panel, which differ in the ApprenticeData that Open
 * sets before showing it. That data is shared through CorvaneSDK, so it is assigned on every call,
 * null included.
 */
namespace Gorvindle.Headless;

/// <summary>The invite balance's withdraw tiers: with no summary yet, part covered, and all covered.</summary>
public sealed class InviteWithdrawShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.ApprenticeTxPanel, player => Open(player, summary: null)),
        new($"{PanelDefined.ApprenticeTxPanel}-part", player => Open(player, summary: 1.35m)),
        new($"{PanelDefined.ApprenticeTxPanel}-full", player => Open(player, summary: 12.6m)),
    ];

    private static void Open(Player player, decimal? summary)
    {
        // One amount serves as both balance and rewards; 1.35 sets each to 1.35.
        CorvaneSDK.ApprenticeData = summary is { } yuan
            ? new ApprenticeData(new JsonObject { ["invitBalance"] = yuan, ["invitRewards"] = yuan })
            : null;
        player.ShowPanel<ApprenticeTxCompt>(PanelDefined.ApprenticeTxPanel);
    }
}
