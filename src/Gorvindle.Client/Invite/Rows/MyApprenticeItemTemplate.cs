using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>
/// An apprentice's row: the avatar, the name, and under it their apprentices, earnings and chat group, with the
/// button that copies the group. The check button is left off, as there is nothing yet for it to show.
/// </summary>
public static class MyApprenticeItemTemplate
{
    private const float Height = 140;
    private const float FullWidth = 380;

    public static void Build(Node root)
    {
        var item = root.Add(new MyApprenticeItem());
        var tile = ApprenticeItemTemplate.Frame(root, item, FullWidth, Height);

        // Up to three lines, since the earnings and the chat group follow the count. The copy button sits beside
        // them, under the name, and the lines take its room when there is no group to copy.
        item.apprentice = ApprenticeItemTemplate.Detail(tile, "Apprentice", FullWidth, 84);
        item.apprentice.Pinned(Align.Left, ApprenticeItemTemplate.TextLeft, -16);
        item.detailWidths = (248, FullWidth);

        item.copyBtn = tile.SmallButton(Pick("复制", "Copy"), item.onCopyClick, Theme.Calm, Glyphs.Copy)
            .Named("Copy").Sized(136, 62).Pinned(Align.Right, -14, -16);
    }
}
