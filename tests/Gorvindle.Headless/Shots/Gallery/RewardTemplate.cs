/*
 * Builds a reward dialog on the given node, with an amount, the progress towards a withdrawal and
 * two buttons. Both buttons and the dialog itself get root.Destroy, so either choice just removes
 * the dialog.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Headless;

/// <summary>The gallery's sample of a reward dialog.</summary>
internal static class RewardTemplate
{
    public static void Build(Node root)
    {
        root.Backdrop();
        var card = root.Sheet().Dialog(Pick("恭喜获得", "You won!"), 820, root.Destroy);
        card.Hero(Icons.RedBagOpen, 260).At(0, 175);
        card.Number(MoneyText.Gain(0.88m)).At(0, -10);
        card.Body(Pick(
                $"再得 <color=#E0242F>{MoneyText.Of(1.40m)}</color> 即可提现",
                $"<color=#E0242F>{MoneyText.Of(1.40m)}</color> more to withdraw"))
            .At(0, -80);
        // 18.60 / 20 is 0.93, and the 1.40 still missing is the sum named in the text above;
        // change them together.
        card.ProgressBar(0.93f, "18.60 / 20", tone: Theme.Gold).At(0, -130);
        card.VideoButton(Pick("双倍领取", "Claim double"), root.Destroy).At(0, -240);
        card.TextButton(Pick("不了，谢谢", "No, thanks"), root.Destroy).At(0, -328);
        card.PlayMoneyNote();
    }
}
