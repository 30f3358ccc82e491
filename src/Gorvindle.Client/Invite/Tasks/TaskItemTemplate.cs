namespace Gorvindle.Client.Invite;

/// <summary>
/// An invite task's row: the reward on the left, the milestone and the progress towards it in the middle, and on the
/// right the button, or a stamp once the reward is claimed.
/// </summary>
public static class TaskItemTemplate
{
    public static readonly Vector2 Size = new(Theme.ContentWidth - 2 * Theme.Gap, 124);

    private const float TextWidth = 236;
    private const float TextLeft = 124;
    private const float GoWidth = 156;

    public static void Build(Node root)
    {
        var tile = root.Sized(Size.X, Size.Y).Tile(Size.X, Size.Y).Named("Row").Stretched();
        var item = root.Add(new TaskItem());

        item.RewardIcon = tile.Icon(MoneyLook.Reward, 62).Named("RewardIcon").Pinned(Align.Left, 26, 18).Node;
        item.RewardIcon.Add<UIGray>();
        item.RewardText = tile.Body("", 116, 34).Named("RewardText").Inked(Theme.RedInk).Pinned(Align.Left, 4, -36);
        item.RewardText.Wraps = false;

        item.TaskName = tile.Body("", TextWidth, 36).Named("TaskName").Aligned(Align.Left)
            .Pinned(Align.Left, TextLeft, 36);
        item.TaskName.Wraps = false;
        item.TaskProgress = tile.Note("", TextWidth, 28).Named("TaskProgress").Aligned(Align.Left)
            .Pinned(Align.Left, TextLeft, 6);

        // Up to two lines, under the progress.
        item.CondText = tile.Note("", TextWidth, 52).Named("CondText").Aligned(Align.Left)
            .Pinned(Align.Left, TextLeft, -32).Node;

        item.GrayMask = tile.Surface("GrayMask", Surfaces.Tile(Theme.Disabled)).Stretched().Node;
        item.GrayMask.Get<Image>()!.Alpha = 0.35f;

        // Wide enough for the video mark beside the longest word, "Collect".
        var go = tile.SmallButton("", item.OnClick, Theme.Go, Icons.Video).Named("GoBtn").Sized(GoWidth, 62)
            .Pinned(Align.Right, -14, -4);
        item.GoBtn = go.Node;
        item.BtnText = go.Face.Caption!;
        item.Tips = go.Node.Badge(Locale.Pick("可领取", "Ready"), 96).Node.Parent!.Named("Tips")
            .Pinned(Align.TopRight, 14, 22);

        item.CompletedIcon = Stamp(tile).Pinned(Align.Right, -18, 0);
    }

    /// <summary>A tick over the word, for a reward that has been claimed.</summary>
    private static Node Stamp(Node tile)
    {
        var stamp = tile.Child("CompletedIcon").Sized(124, 96);
        stamp.Surface("Tick", Surfaces.Badge(Theme.Go)).Sized(52, 52).At(0, 18).Node.Icon(Glyphs.Check, 30);
        stamp.Outlined(Locale.Pick("已领取", "Claimed"), Theme.NoteSize, Theme.Go, 124).At(0, -28);
        return stamp;
    }
}
