namespace Gorvindle.Client.Invite;

/// <summary>One group number of an app's row, which copies itself when tapped.</summary>
public sealed class QQQItem : Component
{
    private string _qqq = "";

    public Label QQQ { get; set; } = null!;

    public void Init(string qqq)
    {
        _qqq = qqq;
        CommFun.SetLabel(QQQ, qqq);
    }

    public void OnCopyClick() => CommFun.CopyText(_qqq);
}
