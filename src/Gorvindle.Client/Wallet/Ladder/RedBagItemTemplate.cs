/*
 * Builds the node tree of one rung and wires it into a RedBagItem, which later picks pictures and
 * toggles parts. Everything that marks a paid, offered or daily rung starts hidden, so a fresh
 * tile shows just its plate, token and amount.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Wallet;

/// <summary>One rung of the ladder: a tile with its amount, framed while on offer and ticked once paid.</summary>
internal static class RedBagItemTemplate
{
    public static readonly Vector2 Size = new(120, 116);

    private static readonly Picture Plate = Picture.Asset("art/ladder/rung");
    private static readonly Picture LargePlate = Picture.Asset("art/ladder/rung-large");
    private static readonly Picture Frame = Picture.Asset("art/ladder/frame");
    private static readonly Picture LargeFrame = Picture.Asset("art/ladder/frame-large");

    public static void Build(Node root)
    {
        // RedBagItem picks index 0 for a normal rung and 1 for a large one, so both arrays must
        // keep this order.
        var item = new RedBagItem { Tex_Icons = [Plate, LargePlate], Tex_Selects = [Frame, LargeFrame] };
        root.Sized(Size.X, Size.Y).Add(item);

        // The plate and the frame trade places in the drawing order, under everything else.
        var art = root.Child("Art").Stretched();
        item.Img_Icon = art.Child("Plate").Add(new Image { Picture = Plate });
        // Being a child of the plate, the token disappears with it when the rung is withdrawn.
        item.Img_Icon.Node.Icon(MoneyLook.Token, 64).At(0, 18);
        item.Img_Select = art.Child("Frame").Add(new Image { Picture = Frame }).Hidden();
        item.Lb_Amount = root.Outlined("", Theme.BodySize, Theme.Reward, 116).Named("Amount").At(0, -35);

        var paid = root.Tile(Size.X, Size.Y, Theme.Sand).Named("Paid").Hidden();
        paid.Surface("Tick", Surfaces.Badge(Theme.Go)).Sized(42, 42).At(0, 28).Node.Icon(Glyphs.Check, 24);
        paid.Note(MoneyLook.IsPoints ? Pick("已领取", "Redeemed") : Pick("已提现", "Withdrawn"), 116).At(0, -9);
        item.Lb_YTAmount = paid.Note("", 116).Named("Amount").Inked(Theme.Ink).At(0, -34);
        // One node is enough, since the tick, the note and the paid amount are all its children.
        item.Lb_YT = [paid];

        item.GO_Sp = root.Badge(Pick("每日", "Daily"), 70, Theme.Gold).Node.Parent!.Pinned(Align.Left, -6, 4).Hidden();
        item.OfferTag = root.Badge(Pick("当前", "Next"), 68, Theme.Go).Node.Parent!.Pinned(Align.Top, 0, 20).Hidden();
    }
}
