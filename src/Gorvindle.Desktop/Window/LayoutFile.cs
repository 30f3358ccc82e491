using Gorvindle.Client.DevTools;

namespace Gorvindle.Desktop;

/// <summary>
/// Keeps the file that <c>--layout</c> names in step with the buttons that can be tapped and the panels that are open,
/// for scripts that drive the window. It is written only when that changes, to a draft that then replaces it, so a
/// reader never sees half of it; it is removed when the game ends.
/// </summary>
internal sealed class LayoutFile(string path) : IDisposable
{
    /// <summary>How often the screen is looked at: as often as a script polls, and seldom enough to cost little.</summary>
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    private string _written = "";
    private TimeSpan _due;
    private bool _hasFailed;

    public void Update(TimeSpan now, GameWindow window)
    {
        if (now < _due || _hasFailed)
        {
            return;
        }

        _due = now + Interval;
        var text = LayoutReport.Describe(window.Viewport, window.Density);
        if (text == _written)
        {
            return;
        }

        try
        {
            var draft = path + ".tmp";
            File.WriteAllText(draft, text);
            File.Move(draft, path, overwrite: true);
            _written = text;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _hasFailed = true;
            Log.Warning($"The layout file cannot be written, and is given up: {exception.Message}");
        }
    }

    public void Dispose()
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The layout file cannot be removed: {exception.Message}");
        }
    }
}
