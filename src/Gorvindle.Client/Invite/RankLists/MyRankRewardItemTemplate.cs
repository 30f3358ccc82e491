using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>A reward row: a red bag, the amount in red over the day it was won, and the claim button on the right.</summary>
public static class MyRankRewardItemTemplate
{
    public static readonly Vector2 Size = new(Theme.ContentWidth - 2 * Theme.Gap, 112);

    private const float TextLeft = 108;

    public static void Build(Node root)
    {
        var item = root.Add(new MyRankRewardItem());
        var tile = root.Sized(Size.X, Size.Y).Tile(Size.X, Size.Y).Named("Row").Stretched();
        tile.Icon(MoneyLook.Reward, 70).Named("RewardIcon").Pinned(Align.Left, 20, 0);

        item.Amount = tile.Body("", 220, 38).Named("Amount").Aligned(Align.Left).Inked(Theme.RedInk)
            .Pinned(Align.Left, TextLeft, 20);
        item.Amount.Wraps = false;
        item.TimeStp = tile.Note("", 220, 30).Named("TimeStp").Aligned(Align.Left).Pinned(Align.Left, TextLeft, -22);

        item.BtnTx = tile.SmallButton(Pick("领取", "Claim"), item.OnTxBtnClick, Theme.Reward)
            .Named("BtnTx").Sized(150, 62).Pinned(Align.Right, -16, 0);
        item.BtnText = item.BtnTx.Face.Caption!;
        item.BtnTx.Node.Add<UIGray>();
    }
}
