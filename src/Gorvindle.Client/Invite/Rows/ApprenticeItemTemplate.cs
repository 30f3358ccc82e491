namespace Gorvindle.Client.Invite;

/// <summary>
/// What every invite row has: a tile with the default avatar on the left, the name beside it, and the separator
/// line along its foot. Each row kind adds its own lines.
/// </summary>
internal static class ApprenticeItemTemplate
{
    public static readonly Vector2 Size = new(Theme.ContentWidth - 2 * Theme.Gap, 112);

    /// <summary>Where the text begins, right of the avatar.</summary>
    public const float TextLeft = 108;

    public const float AvatarSize = 80;

    /// <summary>Builds the frame on the row's root and returns the tile, to which the lines are added.</summary>
    public static Node Frame(Node root, ApprenticeItem item, float nameWidth, float height = 0)
    {
        height = height > 0 ? height : Size.Y;
        var tile = root.Sized(Size.X, height).Tile(Size.X, height).Named("Row").Stretched();
        item.userIcon = tile.Child("Avatar").Sized(AvatarSize, AvatarSize).Pinned(Align.Left, 16, 0)
            .Add(new RawImage { Picture = Icons.Avatar, KeepsAspect = true, CornerRadius = AvatarSize / 2 });

        item.userName = tile.Body("", nameWidth, 36).Named("Name").Aligned(Align.Left).Pinned(Align.Left, TextLeft, (height / 2) - 34);
        item.userName.Wraps = false;
        item.userName.ReadsTags = false;

        item.bottomLine = tile.Child("BottomLine").Sized(Size.X - 40, 3).Pinned(Align.Bottom, 0, 8)
            .Add(new Image { Color = Theme.Paper.Side.WithAlpha(0.7f) }).Node;
        return tile;
    }

    /// <summary>The line under the name.</summary>
    public static Label Detail(Node tile, string name, float width, float height = 36)
    {
        var detail = tile.Note("", width, height).Named(name).Aligned(Align.Left).Pinned(Align.Left, TextLeft, -22);
        detail.ReadsTags = false;
        return detail;
    }

    /// <summary>A line of the right-hand column, from the top or the foot of the row.</summary>
    public static Label Right(Node tile, string name, float y, float width = 200)
    {
        var line = tile.Body("", width, 36).Named(name).Aligned(Align.Right).Pinned(Align.Right, -16, y);
        line.Wraps = false;
        return line;
    }
}
