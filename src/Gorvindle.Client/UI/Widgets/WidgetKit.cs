namespace Gorvindle.Client.UI;

/// <summary>Builds the widgets that come with a behaviour of their own, ready wired.</summary>
public static class WidgetKit
{
    extension(Node parent)
    {
        /// <summary>The balances, starting from the left edge of a row as wide as a card.</summary>
        public TopBar WalletBar()
        {
            const float SecondSlot = 220;
            var row = parent.Child(nameof(TopBar)).Sized(Theme.CardWidth, 60);
            var bar = new TopBar();
            bar.Lb_Balance = row.CurrencyPill(Icons.RedBag, "0").Named("Balance").Pinned(Align.Left).Amount;
            bar.Lb_Diamond = row.CurrencyPill(Icons.Diamond, "0", bar.OnBtnDiamond)
                .Named("Diamond").Pinned(Align.Left).Hidden().Amount;
            bar.Lb_Gold = row.CurrencyPill(Icons.Ingot, "0", bar.OnBtnAddGold)
                .Named("Gold").Pinned(Align.Left, SecondSlot).Hidden().Amount;
            return row.Add(bar);
        }

        public HelpBtnCompt HelpButton()
        {
            var help = new HelpBtnCompt();
            return parent.RoundButton(Glyphs.Help, help.onOpenWxTips, Theme.Calm).Named("HelpBtn").Node.Add(help);
        }

        /// <summary>Shows <paramref name="picture"/> unless the content host has one for the activity.</summary>
        public IconCtrl ActivityIcon(EIConType type, Picture picture, float size)
        {
            var node = parent.Child("Icon").Sized(size, size);
            node.Add(new RawImage { Picture = picture, KeepsAspect = true });
            return node.Add(new IconCtrl { IconType = type });
        }
    }
}
