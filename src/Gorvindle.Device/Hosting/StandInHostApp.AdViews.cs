/*
 * Parents ad views to one canvas layer, which is built on the first show, kept across scenes and
 * rebuilt once it is no longer alive; a view that wraps its content keeps its own size.
 */
namespace Gorvindle.Device;

public sealed partial class StandInHostApp
{
    private const int AdLayerOrder = 100;

    private Node? _adLayer;

    public Node NewAdContainer() => new("AdContainer");

    public void ShowAdView(Node view, bool isWrapContent)
    {
        if (!_adLayer.IsAlive())
        {
            _adLayer = new Node("HostAdLayer").Sized(Screen.Width, Screen.Height);
            _adLayer.Add(new Canvas { Order = AdLayerOrder });
            _adLayer.KeepAcrossScenes();
        }

        view.SetParent(_adLayer);
        if (!isWrapContent)
        {
            view.Stretched();
        }
    }
}
