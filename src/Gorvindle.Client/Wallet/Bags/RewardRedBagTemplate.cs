/*
 * Builds the node tree of the opened bag and hands RewardRedBagCompt the nodes and labels that it
 * drives. The sealed and open envelopes lie on one stand as the two faces of the flip, and the
 * texts and buttons share a content layer that the flip reveals near its end.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Wallet;

/// <summary>The opened bag: the amount on a letter that stands in a red envelope.</summary>
internal static class RewardRedBagTemplate
{
    private const float TextWidth = 380;

    public static void Build(Node root)
    {
        var bag = new RewardRedBagCompt();
        var stand = root.PanelBody(bag).BagStand();
        bag.BgHBGuanTrans = stand.ClosedBag();
        bag.BgHBKaiTrans = stand.OpenedBag();
        var content = bag.LayerContentTrans = stand.Child("Content").Stretched();

        // Labels created empty get their text from the panel's onInit.
        bag.Lb_Title = content.Heading("", TextWidth).Named("Title").Inked(Theme.Ink).At(0, 262);
        bag.Lb_Title.FontSize = Theme.TitleSize;
        content.Icon(MoneyLook.IsPoints ? Icons.Gift : Icons.Coins, 150).At(0, 158);
        bag.Lb_Reward = content.Heading("", TextWidth).Named("Reward").Inked(Theme.RedInk).At(0, 44);
        bag.Lb_Reward.FontSize = 84;
        bag.Lb_Balance = content.Body("", 300, 36).Named("Balance").Inked(Theme.SoftInk).At(0, -28);
        bag.Lb_TxTips = content.Outlined("", Theme.BodySize, Theme.Reward, 470).Named("Tips").At(0, -212);

        bag.Btn_ContinueBtn = content.MainButton(Pick("开心收下", "Collect"), bag.onContinue, Theme.Gold)
            .Named("Continue").At(0, -308);
        // Lies exactly over the continue button, which works because switchView activates only one
        // of the two. PrepareOffer replaces the caption.
        bag.Btn_DoubleBtn = content.VideoButton(Pick("双倍领取", "Double it"), bag.onDoubleReward, Theme.Gold)
            .Named("Double").At(0, -308);
        (bag.Lb_DoubleText, bag.Go_AdIcon) = (bag.Btn_DoubleBtn.Face.Caption!, bag.Btn_DoubleBtn.Face.Icon!.Node);

        // switchView hides this button, and the countdown brings it back at zero.
        bag.Go_CloseBtn = content.CloseButton(bag.OnCloseClick).Node;
        bag.Lb_CountDown = content.Outlined("", Theme.TitleSize, Theme.Reward, 70).Named("CountDown").At(261, 410);
    }
}
