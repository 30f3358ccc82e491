namespace Gorvindle.Client.Wallet;

/// <summary>A balance button: a red bag or a star, the balance beside it, and a word on what a tap does.</summary>
public static class BalanceButtonTemplate
{
    private const float Width = 164;
    private const float TextWidth = 96;
    private const float TextX = 24;

    /// <summary>Puts the button at the left end of a row of entry buttons.</summary>
    public static T AddTo<T>(Node row, T balance)
        where T : BalanceButton
    {
        var tone = balance is RedBagBtnNewCompt ? Theme.Calm : Theme.Gold;
        var button = row.SideButton("", balance.onOpenRedBag, tone).Named(BtnDefined.RedBagBtn).Sized(Width, 80);
        var face = button.Pinned(Align.Left, Theme.Gap).Face.Content;
        balance.Lb_Tips = face.Outlined("", Theme.NoteSize, tone, TextWidth).Named("Tips").At(TextX, -16);
        (balance.Go_wz, balance.Lb_Balance) = Look("Cash", Icons.RedBagOpen);
        (balance.Go_jf, balance.Lb_Balance2) = Look("Points", Icons.Points);
        balance.Go_jf.Hidden();
        return button.Node.Add(balance);

        (Node, Label) Look(string name, Picture icon)
        {
            var look = face.Child(name);
            look.Icon(icon, 62).At(-46, 1);
            return (look, look.Outlined("0", Theme.HeadingSize, tone, TextWidth).Named("Balance").At(TextX, 13));
        }
    }
}
