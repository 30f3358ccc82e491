using static Gorvindle.Engine.Locale;

namespace Gorvindle.Device;

/// <summary>What all sample ads share: a sheet on the host's layer, the reports, and the mark of a sample.</summary>
internal sealed class AdView
{
    private readonly Action<AdNews> _report;

    public AdView(string name, Action<AdNews> report)
    {
        _report = report;
        Root = Handset.Current.App.NewAdContainer().Named(name);
        Handset.Current.App.ShowAdView(Root, false);
        Sheet = Root.Sheet();
    }

    public static string Disclaimer => Pick("示例广告，商品纯属虚构", "A sample ad. The product is made up.");

    public Node Root { get; }

    public Node Sheet { get; }

    public static Node Mark(Node parent) =>
        parent.Badge(Pick("示例广告", "SAMPLE AD"), 150, Theme.Gold).Node.Parent!.Named("Mark");

    public void Report(params ReadOnlySpan<AdEvent> events)
    {
        foreach (var happened in events)
        {
            _report(new AdNews(happened));
        }
    }

    public void Click() => Report(AdEvent.Clicked);

    /// <summary>Leaves the screen, once, reporting these events and then the close.</summary>
    public void Close(params ReadOnlySpan<AdEvent> events)
    {
        if (Root.Active)
        {
            Root.Hidden().Destroy();
            Report(events);
            Report(AdEvent.Closed);
        }
    }
}
