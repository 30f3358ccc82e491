namespace Gorvindle.Client.Invite;

/// <summary>
/// A row of the latest rewards: the earner's avatar and name with the date under them, and on the right whose
/// withdrawal it came from over the reward in red.
/// </summary>
public static class LatestRewardItemTemplate
{
    private const float LeftWidth = 186;

    public static void Build(Node root)
    {
        var item = root.Add(new LatestRewardItem());
        var tile = ApprenticeItemTemplate.Frame(root, item, LeftWidth);
        item.date = ApprenticeItemTemplate.Detail(tile, "Date", LeftWidth);
        item.apprenticeType = ApprenticeItemTemplate.Right(tile, "Kind", 22).Inked(Theme.SoftInk);
        item.award = ApprenticeItemTemplate.Right(tile, "Award", -22).Inked(Theme.RedInk);
    }
}
