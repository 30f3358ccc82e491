namespace Gorvindle.Client.UI;

/// <summary>The way screens open and close one another.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public Node? UIRoot => field.IsAlive() ? field : field = Scenes.Find("UI Root");

    public Node? Canvas => field.IsAlive() ? field : field = Scenes.Find("Canvas");

    /// <summary>The owner for delayed calls that are to last as long as the game scene.</summary>
    public Node? FindSceneObject => field.IsAlive() ? field : field = Scenes.Find("UIBottom");

    public void ShowUIForms(string? uiFormName, params object[] args)
    {
        if (!string.IsNullOrEmpty(uiFormName))
        {
            UIHelper.ShowUI(uiFormName, args);
        }
    }

    public void HideUIForms(string? uiFormName)
    {
        if (!string.IsNullOrEmpty(uiFormName))
        {
            UIHelper.HideUI(uiFormName);
        }
    }
}
