namespace Gorvindle.Client.Gameplay;

/// <summary>The one screen on which every stage is played.</summary>
public sealed partial class UIMain : UIBase
{
    // Pending: the board, the volleys and the bars
    protected override void OnShow(object[] args)
    {
        // A screen that is shown again must not listen twice.
        OnHide();
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_Tips);
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_Anim);
        GEM.instance.AddEvent(GameEventEnum.enterMain, OnEnterMain);
    }

    protected override void OnHide() => GEM.instance.RemoveEvent(GameEventEnum.enterMain, OnEnterMain);

    protected override void WhenDestroyed() => OnHide();

    private void OnEnterMain() => CanvasAnimCtrl.Create();
}
