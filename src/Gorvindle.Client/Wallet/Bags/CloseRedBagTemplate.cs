using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Wallet;

/// <summary>The closed bag: a sealed envelope, with a hand that points at the button which opens it.</summary>
internal static class CloseRedBagTemplate
{
    private const float TextWidth = 470;

    public static void Build(Node root)
    {
        var bag = new CloseRedBagCompt();
        var stand = root.PanelBody(bag).BagStand();

        // The flip ends on the second picture, so this bag is sealed on both of its faces.
        bag.BgHBGuanTrans = stand.ClosedBag();
        bag.BgHBKaiTrans = stand.ClosedBag().Named("Front");
        var content = bag.LayerContentTrans = stand.Child("Content").Stretched();

        bag.Lb_Title = content.Outlined("", 48, Theme.Reward, TextWidth).Named("Title").Inked(Theme.GoldInk).At(0, 224);
        content.Outlined(Pick("看完视频即可拆开", "Watch a video to open it"), Theme.BodySize, Theme.Reward, TextWidth)
            .Named("Hint").At(0, 150);
        bag.Lb_Tips = content.Outlined("", Theme.HeadingSize, Theme.Reward, TextWidth).Named("Tips").At(0, -184);

        var open = content.VideoButton(Pick("拆开", "Open"), bag.onOpenRedBag, Theme.Gold).Named("Open").At(0, -296);
        bag.Go_VideoIcon = open.Face.Icon!.Node;
        bag.DogHandAni = DogHandAni.Create(content.Child("Hand").At(176, -350));

        bag.Go_BtnClose = content.CloseButton(bag.OnCloseClick).Node.Pinned(Align.TopRight, 16, -72);
        bag.Lb_CountDown = content.Outlined("", Theme.TitleSize, Theme.Reward, 70).Named("CountDown").At(226, 284);
    }
}
