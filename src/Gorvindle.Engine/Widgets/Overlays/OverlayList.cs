/*
 * Gives each started, running overlay a turn with one shared pen, then ends the pen's frame so
 * that cells no longer drawn are hidden.
 */
namespace Gorvindle.Engine;

/// <summary>The running overlays of a world.</summary>
internal sealed class OverlayList
{
    private readonly List<Component> _overlays = [];
    private readonly OverlayPen _pen = new();

    public void Enlist(Component component)
    {
        if (component is IOverlay && !_overlays.Contains(component))
        {
            _overlays.Add(component);
        }
    }

    public void Draw()
    {
        _overlays.RemoveAll(static overlay => !overlay.IsRunning);
        // Counts by index because an overlay may enlist another while drawing, which would break
        // an enumerator.
        for (var i = 0; i < _overlays.Count; i++)
        {
            if (_overlays[i] is IOverlay overlay and Component { IsRunning: true, HasStarted: true })
            {
                Diagnostics.Guard(static pass => pass.overlay.DrawOverlay(pass._pen), (overlay, _pen));
            }
        }

        _pen.EndFrame();
    }
}
