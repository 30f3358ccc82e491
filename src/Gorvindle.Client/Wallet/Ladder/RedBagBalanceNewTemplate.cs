/*
 * Builds the nodes of the balance panel with a target and hands them to RedBagBalanceNewCompt,
 * which fills and toggles them. The gauge, share button and cash-out button all sit on TargetLine,
 * because the panel shows the cash-out button only when the other two are hidden.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Wallet;

/// <summary>The newer balance panel, which also shows the way to the wallet's target.</summary>
internal static class RedBagBalanceNewTemplate
{
    private const float TargetLine = -52;

    public static void Build(Node root)
    {
        var panel = new RedBagBalanceNewCompt();
        var card = root.BalanceCard(panel);
        var purse = card.Purse(panel, 186);
        panel.Lb_Title1 = purse.PurseCaption("");

        (panel.ProgressBar, panel.Lb_Progress) = purse.Gauge(320, Theme.Gold, -88, TargetLine);
        panel.ImageYuan = purse.Icon(Icons.PiggyBank, 58).Named("Target").At(78, TargetLine + 2).Node;
        panel.BtnShareFriend = purse.SmallButton(Pick("邀请", "Invite"), panel.onShareToFriend, Theme.Calm)
            .Named("Share").At(188, TargetLine).Node;
        var cashOut = purse.SmallButton("", panel.onTx2BtnClick, Theme.Gold).Named("CashOut").Sized(360, 62);
        panel.BtnTx2 = cashOut.At(0, TargetLine).Hidden().Node;
        panel.Lb_BtnTxText = cashOut.Face.Caption!;

        // The ticker stays blank until there are real rewards to tell of.
        var ticker = card.Child("Ticker").Sized(Theme.ContentWidth, 32).Pinned(Align.Bottom, 0, -82);
        // Clips the second label, which lies one ticker height, 32, below the first.
        ticker.Add<Clipper>();
        panel.GameRewardLabel = ticker.Note("", height: 32).Inked(Theme.SoftLightInk);
        panel.NextGameRewardLabel = ticker.Note("", height: 32).Inked(Theme.SoftLightInk).At(0, -32);

        // The order here is the order of popping in: purse, rungs, tasks.
        panel.ScaleTransList = [purse, card.Rungs(panel), card.Tasks(panel)];
    }
}
