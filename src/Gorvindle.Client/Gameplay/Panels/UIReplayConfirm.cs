namespace Gorvindle.Client.Gameplay;

/// <summary>Asks before the stage in play is thrown away.</summary>
public sealed class UIReplayConfirm : StagePanel
{
    public Button btn_no { get; set; } = null!;

    public Button btn_yes { get; set; } = null!;

    protected override void Present(object[] args)
    {
        Bind(btn_no, HideSelf);
        Bind(btn_yes, OnYesClick);
    }

    private void OnYesClick()
    {
        MyDebug.Log("确定重玩");
        HideSelf();

        // The pause ends first, or it would hand the speed of a hurried volley on to the new board.
        UIManager.Instance.HideUIForms(ConfigUIName.UI_Pause);
        Events.OnEvent(GameEventEnum.restartStage);
    }
}
