/*
 * Builds one node tree straight under the UI root, with no player action, and registers it as a
 * single shot. Each widget gets a fixed place on the card, so a new one needs a free spot of its
 * own. The behaviours are added to the nodes of the labels, bars and buttons that they act on.
 */
namespace Gorvindle.Headless;

/// <summary>The small widgets that panels are made from, together on one card.</summary>
public sealed class WidgetShots : IShotSource
{
    public IEnumerable<Shot> Shots() => [new("Widgets", _ => Node.Build("Widgets", UIMgr.ins.root, Build))];

    private static void Build(Node root)
    {
        root.Backdrop();
        root.WalletBar().At(0, 430);
        root.HelpButton().At(280, 430);
        var card = root.Dialog(Locale.Pick("小部件", "Widgets"), 720, onClose: null);
        card.Heading("").At(0, 240).Node.Add(new TitleCtrl { TextType = EIConType.Qiandao });
        card.ActivityIcon(EIConType.Jieti, Icons.RedBag, 130).At(-160, 120);
        card.ActivityIcon(EIConType.Manghe, Icons.Gift, 130).At(0, 120);
        card.Child("Avatar").Sized(120, 120).At(160, 120).Add(new BaseImage { sprite = Icons.Avatar });

        var clock = card.Number("").At(0, -10);
        // The label starts empty and is handed to the countdown before the start, so the countdown
        // has something to write to.
        clock.Node.Add(new CountDown { m_time = clock }).StartCountDown(3725);
        var bar = card.ProgressBar(1).At(0, -90);
        bar.Node.Add(new ImageDaojishi { m_image = bar.Filling }).Play(1.2f);

        var link = card.Body(Locale.Pick("查看活动规则", "Read the rules"), height: 40).At(0, -160);
        link.Node.Add(new UnderLineText { linkText = link, autoLink = true });
        card.SideButton(Locale.Pick("领取", "Claim"), () => { }, Theme.Go, Icons.Video).At(-135, -260);
        // The grey state sits on the button's own node, beside a handler that does nothing.
        card.SideButton(Locale.Pick("已领取", "Claimed"), () => { }).At(135, -260).Node.Add<UIGray>().isGray = true;
    }
}
