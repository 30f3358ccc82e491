using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Wallet;

/// <summary>The balance panel: the balance, the rungs, and the tasks of the rung on offer.</summary>
internal static class RedBagBalanceTemplate
{
    public static void Build(Node root)
    {
        var panel = new RedBagBalanceCompt();
        var card = root.BalanceCard(panel);
        card.Purse(panel, 130).PurseCaption(Pick("余额（游戏币）", "Balance (play money)"));
        panel.Lb_Title1 = card.Heading("").At(0, 272);
        card.Rungs(panel);
        card.Tasks(panel);
    }
}
