namespace Gorvindle.Client.UI;

/// <summary>Publishes the roots under which windows, toasts and animations make themselves.</summary>
public sealed class LayerControl : Component
{
    /// <summary>Windows, toasts and the spinner.</summary>
    public static Node? LayerWindowUI { get; private set; }

    /// <summary>Small tips over a window.</summary>
    public static Node? LayerPopUI { get; private set; }

    /// <summary>Things that fly over everything.</summary>
    public static Node? LayerAnimUI { get; private set; }

    public Node? m_LayerWindowUI { get; init; }

    public Node? m_LayerPopUI { get; init; }

    public Node? m_LayerAnimUI { get; init; }

    protected override void WhenWoken() =>
        (LayerWindowUI, LayerPopUI, LayerAnimUI) = (m_LayerWindowUI, m_LayerPopUI, m_LayerAnimUI);
}
