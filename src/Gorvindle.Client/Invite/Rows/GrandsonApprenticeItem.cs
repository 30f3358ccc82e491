namespace Gorvindle.Client.Invite;

/// <summary>A row of an apprentice's own apprentices: who they are and how many they invited in turn.</summary>
public sealed class GrandsonApprenticeItem : ApprenticeItem
{
    public Label apprentice { get; set; } = null!;

    public new MyApprenticeInfo? info { get; private set; }

    public override void rush(ApprenticeInfo info)
    {
        base.rush(info);
        this.info = (MyApprenticeInfo)info;
        CommFun.SetLabel(apprentice, ApprenticeRowText.ApprenticeCountText, this.info.fcount);
    }
}
