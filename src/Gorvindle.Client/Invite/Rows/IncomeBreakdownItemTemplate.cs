namespace Gorvindle.Client.Invite;

/// <summary>
/// An income row: the invitee's avatar and name with the date under them, and on the right what they withdrew over
/// the player's share in red.
/// </summary>
public static class IncomeBreakdownItemTemplate
{
    private const float LeftWidth = 166;

    /// <summary>Wide enough for an English amount to the fen, which the name gives way to.</summary>
    private const float RightWidth = 220;

    public static void Build(Node root)
    {
        var item = root.Add(new IncomeBreakdownItem());
        var tile = ApprenticeItemTemplate.Frame(root, item, LeftWidth);
        item.date = ApprenticeItemTemplate.Detail(tile, "Date", LeftWidth);
        item.Tx = ApprenticeItemTemplate.Right(tile, "Tx", 22, RightWidth).Inked(Theme.SoftInk);
        item.award = ApprenticeItemTemplate.Right(tile, "Award", -22, RightWidth).Inked(Theme.RedInk);
    }
}
