namespace Gorvindle.Client.DevTools;

/// <summary>
/// Binds the test panel's controls, found by the names of their nodes, to what each of them tests. It is made once for
/// the panel, so each control is bound once.
/// </summary>
public sealed partial class UiDebug
{
    private const float ToastSeconds = 1;

    public Node root { get; private set; } = null!;

    /// <summary>Binds every control that the tree holds; a missing one is left out.</summary>
    public void init(Node root)
    {
        this.root = root;
        foreach (var (name, action) in Toggles())
        {
            if (Control<Toggle>(name) is { } toggle)
            {
                toggle.Changed += isOn => action(toggle, isOn);
            }
        }

        foreach (var (name, action) in Buttons())
        {
            if (Control<Button>(name) is { } button)
            {
                button.Clicked += action;
            }
        }
    }

    /// <summary>The control on the node of that name anywhere under the root, or the first one inside it.</summary>
    public T? Control<T>(string name)
        where T : Component => Named(name)?.GetInTree<T>(includeInactive: true);

    private Node? Named(string name) => root.Subtree().Find(node => node.Name == name && node != root);

    /// <summary>The text of the field inside a control; null when it holds none.</summary>
    private string? InputOf(string name) => Named(name)?.GetInTree<TextField>(includeInactive: true)?.Text;

    private static void SetCaption(Toggle toggle, string caption)
    {
        if (toggle.Node.GetInTree<Label>(includeInactive: true) is { } label)
        {
            label.Text = caption;
        }
    }

    private static void Toast(string text) => UIMgr.ins.ShowToastTip(text, duration: ToastSeconds);
}
