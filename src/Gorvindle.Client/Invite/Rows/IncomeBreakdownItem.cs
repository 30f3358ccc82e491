namespace Gorvindle.Client.Invite;

/// <summary>
/// A row of the player's income: the invitee whose withdrawal earned it, when, how much they withdrew and the
/// player's share.
/// </summary>
public sealed class IncomeBreakdownItem : ApprenticeItem
{
    public Label date { get; set; } = null!;

    public Label Tx { get; set; } = null!;

    public Label award { get; set; } = null!;

    public new IncomeBreakdownInfo? info { get; private set; }

    /// <summary>The record is about the player, so the row shows the invitee's name and avatar instead.</summary>
    public override void rush(ApprenticeInfo info)
    {
        this.info = (IncomeBreakdownInfo)info;
        _setUserName(this.info.FName);
        LoadAvatar(this.info.FHead);
        date.Text = ApprenticeRowText.DateText(this.info.time);
        CommFun.SetLabel(Tx, ApprenticeRowText.TxTemplate, ApprenticeRowText.TxYuan(this.info), "F2");
        CommFun.SetLabel(award, ApprenticeRowText.AwardTemplate, ApprenticeRowText.AwardYuan(this.info), "F2");
    }
}
