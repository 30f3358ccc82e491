using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>
/// What both rank rows have, on a tile the width of a list: the medal or the number on the left, the default avatar,
/// then the name over the app's name and the chat group, and the earnings on the right over the copy button.
/// </summary>
internal static class RankRowTemplate
{
    public static readonly Vector2 Size = new(Theme.ContentWidth - 2 * Theme.Gap, 150);

    private const float AvatarSize = 76;
    private const float TextLeft = 152;
    private const float TextWidth = 200;
    private const float RightWidth = 150;

    public static Node Frame(Node root, RankRow item)
    {
        var tile = root.Sized(Size.X, Size.Y).Tile(Size.X, Size.Y).Named("Row").Stretched();

        item.RankNum = tile.Heading("", 58).Named("RankNum").Inked(Theme.SoftInk).Pinned(Align.Left, 4, 0);
        item.RankIcon = tile.Icon(null, 58).Named("RankIcon").Pinned(Align.Left, 8, 2);
        item.rankIconSprits = RankRowText.Medals;

        item.I_Icon = tile.Child("Avatar").Sized(AvatarSize, AvatarSize).Pinned(Align.Left, 68, 0)
            .Add(new RawImage { Picture = Icons.Avatar, KeepsAspect = true, CornerRadius = AvatarSize / 2 });

        item.NickName = tile.Body("", TextWidth, 36).Named("NickName").Aligned(Align.Left)
            .Pinned(Align.Left, TextLeft, 42);
        item.NickName.Wraps = false;
        item.NickName.ReadsTags = false;

        item.GameName = tile.Note("", TextWidth, 30).Named("GameName").Aligned(Align.Left)
            .Pinned(Align.Left, TextLeft, 4);
        item.GameName.Wraps = false;
        item.GameName.Node.Add<Button>().Clicked += item.OnGameBtnClick;
        item.GameLink = item.GameName.Node.Child("Underline").Sized(TextWidth, 3).Pinned(Align.BottomLeft, 0, -2)
            .Add(new Image { Color = Theme.Calm.Main }).Node;

        item.QQQ = tile.Note("", TextWidth, 30).Named("QQQ").Aligned(Align.Left).Pinned(Align.Left, TextLeft, -36);
        item.QQQ.Wraps = false;
        item.QQQ.ReadsTags = false;

        item.Amount = tile.Body("", RightWidth, 36).Named("Amount").Aligned(Align.Right).Inked(Theme.RedInk)
            .Pinned(Align.Right, -16, 42);
        item.Amount.Wraps = false;

        item.CopyBtn = tile.SmallButton(Pick("复制", "Copy"), item.OnCopyBtnClick, Theme.Calm, Glyphs.Copy)
            .Named("CopyBtn").Sized(124, 54).Pinned(Align.Right, -14, -38).Node;
        return tile;
    }
}
