/*
 * Builds a dialog card over a backdrop and reports it as rendered, shown and exposed before
 * returning its root. It has no countdown: closing the card reports only Closed, while the Look
 * button reports a click and leaves the card open.
 */
namespace Gorvindle.Device;

/// <summary>A card over the whole game that stays until it is closed.</summary>
public static class SampleInterstitial
{
    public const string Name = nameof(SampleInterstitial);

    internal static Node Show(Action<AdNews> report)
    {
        var view = new AdView(Name, report);
        var product = SampleProduct.Plant;
        view.Sheet.Backdrop();
        var card = view.Sheet.Dialog(product.Name, 700, () => view.Close(), Theme.Calm);
        var window = card.Well(Theme.ContentWidth, 370, Theme.Night).At(0, 80);
        window.Hero(product.Picture, 210);
        AdView.Mark(window).Pinned(Align.TopLeft, 14, -14);
        card.Heading(product.Slogan).At(0, -146);
        card.SideButton(SampleProduct.Invitation, view.Click, Theme.Go).Named("Look").At(0, -226);
        card.Note(AdView.Disclaimer).At(0, -296);
        // Reported last, because the listener runs within this call and should find the card
        // complete.
        view.Report(AdEvent.Rendered, AdEvent.Shown, AdEvent.Exposed);
        return view.Root;
    }
}
