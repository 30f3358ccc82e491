using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>A row of the player's apprentices: who they invited, what they earned and their chat group to copy.</summary>
public sealed class MyApprenticeItem : ApprenticeItem
{
    /// <summary>Reads no tags, since it shows the apprentice's own chat group.</summary>
    public Label apprentice { get; set; } = null!;

    /// <summary>Lists the apprentice's own apprentices; the template leaves it off while there is nowhere to show them.</summary>
    public Button? checkBtn { get; set; }

    /// <summary>Shown only for an apprentice with a chat group.</summary>
    public Button copyBtn { get; set; } = null!;

    /// <summary>The width of the lines beside the copy button, and without it.</summary>
    public (float WithCopy, float Alone) detailWidths { get; set; }

    public new MyApprenticeInfo? info { get; private set; }

    public override void rush(ApprenticeInfo info)
    {
        copyBtn.Node.Active = false;
        base.rush(info);
        this.info = (MyApprenticeInfo)info;
        apprentice.Text = ApprenticeRowText.ApprenticeLine(this.info);
        copyBtn.Node.Active = !string.IsNullOrEmpty(this.info.qqq);
        var width = copyBtn.Node.Active ? detailWidths.WithCopy : detailWidths.Alone;
        apprentice.Node.Size = apprentice.Node.Size with { X = width };
    }

    public void onCopyClick()
    {
        if (info?.qqq is { Length: > 0 } group)
        {
            Platform.Clipboard = group;
            UIMgr.ins.ShowToastTip(Pick("复制成功!", "Copied!"), duration: 1);
        }
    }

    public void onClickBtn()
    {
        CommFun.Log("查看他的徒弟");
        checkBtn?.Interactable = false;
        RuntimeData.ApprenticeQueryInvitChildren(info?.id, data =>
        {
            if (IsDestroyed)
            {
                return;
            }

            checkBtn?.Interactable = true;
            if (data is not null)
            {
                apprenticeCompt?.selectGrandsonToggle(data.children);
            }
        });
    }
}
