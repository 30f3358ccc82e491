namespace Gorvindle.Client.Invite;

/// <summary>A day rank's row: the rank row with the award of the rank under the earnings.</summary>
public static class DayRankItemTemplate
{
    /// <summary>A row of a list.</summary>
    public static void Build(Node root) => Make(root);

    /// <summary>The player's own row, whose red point tells of a rank reward not yet claimed.</summary>
    public static void BuildOwn(Node root)
    {
        var item = Make(root);
        item.RedPoint = item.I_Icon.Node.RedDot();
    }

    private static DayRankItem Make(Node root)
    {
        var item = root.Add(new DayRankItem());
        var tile = RankRowTemplate.Frame(root, item);
        item.Award = tile.Note("", 150, 30).Named("Award").Aligned(Align.Right).Inked(Theme.RedInk)
            .Pinned(Align.Right, -16, 6);
        item.Award.Wraps = false;
        return item;
    }
}
