namespace Gorvindle.Client.Invite;

/// <summary>A row of a group list: the group's name and number, and a button that copies the number.</summary>
public sealed class DQQQItem : Component
{
    private string _qqq = "";
    private string _name = "";

    public Label content { get; set; } = null!;

    public Button BtnCopy { get; set; } = null!;

    public void Init(string name, string qqq)
    {
        (_name, _qqq) = (name, qqq);
        CommFun.SetLabel(content, name + ":" + qqq);
    }

    public void OnCopyClick() => CommFun.CopyText(_qqq);
}
