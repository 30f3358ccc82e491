namespace Gorvindle.Client.Invite;

// The labels of the header, and the task progress that some of them stand for.
public partial class ApprenticeCompt
{
    private const string FirstShare = "50";
    private const string SecondShare = "25";

    public void _setBalance(float value) => CommFun.SetLabel(balanceLabel, Language.G_BALANCE2, value, "F2");

    public void _setTotalGrand(float value) => CommFun.SetLabel(totalGrandLabel, Language.G_TOTAL_GRAND, value, "F2");

    /// <summary>Also the progress of the apprentice tasks; no count writes none.</summary>
    public void _setTotalApprentice(int value)
    {
        totalApprenticeLabel.Node.Active = value > 0;
        if (value > 0)
        {
            CommFun.SetLabel(totalApprenticeLabel, Language.G_TOTAL_APPRENTICE, value);
            TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, value);
        }
    }

    /// <summary>A known master is locked in; without one the player may type a code.</summary>
    public void _setMasterInvitationCode(string? ic)
    {
        if (!string.IsNullOrEmpty(ic))
        {
            TaskMgr.Ins.SaveProgressByType(TaskType.Master, 1);
            masterInvitationCode.Text = ic;
        }

        _lockMasterCode(!string.IsNullOrEmpty(ic));
    }

    private void _lockMasterCode(bool isLocked)
    {
        masterInvitationCode.Interactable = !isLocked;
        Btn_Bind.Interactable = !isLocked;
        Btn_Bind.Node.Require<UIGray>().isGray = isLocked;
    }

    public void _setMyInvitationCode(string value) => CommFun.SetLabel(myInvitationCodeLabel, value);

    public void _setMyInvitationUrl(string value) =>
        CommFun.SetLabel(myInvitationUrlLabel, Language.G_MY_INVIT_URL.Replace("%s", value));

    /// <summary>"%t" reads as the withdraw word of the money mode.</summary>
    public void _setTXBtnLabel() => CommFun.SetLabel(TxBtnLabel, "%t");

    /// <summary>The master's two shares, from the configuration when it names both.</summary>
    public void _setDesc()
    {
        var shares = CorvaneSDK.Config?.MasterFC;
        var (first, second) = shares is [{ Length: > 0 } one, { Length: > 0 } two, ..] ? (one, two)
            : (FirstShare, SecondShare);
        var text = Language.G_SHOUTU_TIPS;
        if (text.Contains("%s1"))
        {
            text = text.Replace("%s1", first).Replace("%s2", second);
        }

        CommFun.SetLabel(desc, text);
    }
}
