namespace Gorvindle.Client.Gameplay;

/// <summary>A screen that dims the stage; the one shown last is on top, and its buttons work while it shows.</summary>
public abstract class StagePanel : UIBase
{
    private readonly List<Button> _bound = [];

    protected StagePanel()
    {
        uiLayer = UILayer.Tag_Mid;
        _needMask = true;
    }

    protected static EventController<GameEventEnum> Events => GEM.instance;

    /// <summary>Binds the buttons and fills the view. It runs at every showing.</summary>
    protected abstract void Present(object[] args);

    protected sealed override void OnShow(object[] args)
    {
        Unbind();
        Node.BringToFront();
        Present(args);
    }

    protected override void OnHide() => Unbind();

    /// <summary>Until the panel hides, the button clicks and then runs the handler.</summary>
    protected void Bind(Button? button, Action handler, bool isSilent = false)
    {
        if (button is null)
        {
            return;
        }

        _bound.Add(button);
        button.Clicked += () =>
        {
            if (!isSilent)
            {
                AudioControl.PlayAudioDic("Button");
            }

            handler();
        };
    }

    private void Unbind()
    {
        _bound.ForEach(button => button.ClearHandlers());
        _bound.Clear();
    }
}
