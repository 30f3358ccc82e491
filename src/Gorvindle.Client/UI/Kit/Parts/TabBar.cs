namespace Gorvindle.Client.UI;

/// <summary>A row of tabs, of which the selected one is raised.</summary>
public sealed class TabBar : Component
{
    private readonly List<ButtonFace> _tabs = [];

    /// <summary>The player chose another tab.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<ButtonFace> Tabs => _tabs;

    /// <summary>Setting it does not raise <see cref="Chosen"/>.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    internal void Add(ButtonFace tab)
    {
        _tabs.Add(tab);
        Restyle();
    }

    internal void Choose(int index)
    {
        if (index != Selected)
        {
            Selected = index;
            Chosen?.Invoke(index);
        }
    }

    private void Restyle()
    {
        for (var i = 0; i < _tabs.Count; i++)
        {
            _tabs[i].Tone = i == Selected ? Theme.Gold : null;
        }
    }
}
