namespace Gorvindle.Client.Invite;

/// <summary>A row of the latest invite rewards: who earned one, from whose withdrawal, when, and how much.</summary>
public sealed class LatestRewardItem : ApprenticeItem
{
    public Label date { get; set; } = null!;

    public Label award { get; set; } = null!;

    public Label apprenticeType { get; set; } = null!;

    public new LatestRewardInfo? info { get; private set; }

    public override void rush(ApprenticeInfo info)
    {
        base.rush(info);
        this.info = (LatestRewardInfo)info;
        date.Text = ApprenticeRowText.DateText(this.info.time);
        CommFun.SetLabel(award, ApprenticeRowText.AwardTemplate, ApprenticeRowText.AwardYuan(this.info), "F2");
        CommFun.SetLabel(apprenticeType, ApprenticeRowText.KindText(this.info));
    }
}
