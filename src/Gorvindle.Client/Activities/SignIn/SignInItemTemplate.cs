/*
 * Builds the nodes of one cell and hands them to a new SignInItem, whose code later switches them
 * on and off. The three prize views overlap under one waiting node, so a paid day hides them
 * together, while ShowReward leaves one of them active. Texts start empty because init writes
 * them.
 */
namespace Gorvindle.Client.Activities;

/// <summary>A calendar cell: the day's number, its prize, and a tick once that is paid.</summary>
internal static class SignInItemTemplate
{
    public static readonly Vector2 Size = new(102, 100);

    private static readonly string[] Places = ["Mid", "LeftTop", "RightTop", "LeftBottom", "RightBottom"];

    public static void Build(Node root)
    {
        var item = root.Sized(Size.X, Size.Y).Add(new SignInItem());
        item.clickBtn = root.Add<Button>();
        item.clickBtn.Clicked += item.onClickBtn;
        // At 114 by 112 it is 12 larger than the plates each way, which leaves a rim of 6 around
        // them.
        item.TodayFrame = root.Tile(Size.X + 12, Size.Y + 12, Theme.Go).Named("Today");
        // SignInItem.Decorate finds this node by its name and switches each of its children by
        // name, so only plates belong in it.
        item.itemBg = root.Child("Bg").Stretched();
        foreach (var place in Places)
        {
            item.itemBg.Tile(Size.X, Size.Y).Named(place);
        }

        // The prize stands a little right of the middle, clear of a two-digit day in the corner.
        var prize = item.waitSignInStatus = root.Child("Waiting").Stretched();
        item.addBalance = prize.Child("RedBag").Stretched();
        item.addBalance.Icon(MoneyLook.Token, 50).At(10, 14);
        item.addBalanceValue = item.addBalance.Note("", 98, 28).Inked(Theme.RedInk).At(0, -27);
        (item.Tx, item.TxValue) = Cash(prize, Theme.Gold, Icons.Coins);
        (item.Tx99, item.Tx99Value) = Cash(prize, Theme.Royal, Icons.Trophy);

        item.hadSignInStatus = root.Tile(Size.X, Size.Y, Theme.Sand).Named("Paid");
        item.hadSignInStatus.Surface("Tick", Surfaces.Badge(Theme.Go)).Sized(50, 50).At(2, -4)
            .Node.Icon(Glyphs.Check, 28);
        // Hangs on the root, not on the prize or the paid tile, so the number stays when either is
        // switched off.
        item.day = root.Outlined("", Theme.NoteSize, Theme.Cocoa, 34).Named("Day").At(-33, 32);
    }

    private static (Node View, Label Amount) Cash(Node parent, Tone tone, Picture icon)
    {
        var view = parent.Tile(Size.X, Size.Y, tone).Named("Cash");
        view.Icon(Icons.Rays, 92).At(2, 4);
        view.Icon(icon, 54).At(11, 14);
        return (view, view.Outlined("", 21, tone, 98).At(0, -26));
    }
}
