/*
 * Fills the screen with a product and runs a Countdown on the view's root. Skipping reports
 * Skipped and then Closed, while running out reports Closed alone. The look button only reports a
 * click, and the countdown goes on.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Device;

/// <summary>The full-screen ad at the start, which counts down and can be skipped.</summary>
public static class SampleSplash
{
    public const string Name = nameof(SampleSplash);
    public const float Seconds = 3;

    internal static Node Show(Action<AdNews> report)
    {
        var view = new AdView(Name, report);
        var sheet = view.Sheet;
        var product = SampleProduct.Tea;
        // The sky covers the sheet and takes the pointer, so that taps do not reach the game
        // beneath.
        sheet.Sky().BlocksPointer = true;
        sheet.Hero(product.Picture, 320).At(0, 130);
        sheet.Icon(SampleProduct.Emoji("cloud"), 150).At(-190, 340);
        sheet.Number(product.Name, 56, 640).At(0, -190);
        sheet.Outlined(product.Slogan, Theme.HeadingSize, Theme.Royal, 640).At(0, -262);
        sheet.MainButton(SampleProduct.Invitation, view.Click).Named("Look").At(0, -410);
        sheet.Note(AdView.Disclaimer).Inked(Theme.SoftLightInk).At(0, -590);
        AdView.Mark(sheet).Pinned(Align.TopLeft, 28, -44);
        // The caption starts empty and is filled by the first tick, which comes with the
        // countdown's first frame.
        var skip = sheet.SmallButton("", () => view.Close(AdEvent.Skipped), Theme.Royal).Named("Close");
        skip.Pinned(Align.TopRight, -28, -30);

        view.Root.Add(new Countdown
        {
            Seconds = Seconds,
            Ticked = left =>
            {
                skip.Face.Caption!.Text = Pick($"跳过 {left}", $"Skip {left}");
                // Sent in milliseconds: normally 3000, 2000 and 1000. At the end Ended is called
                // instead of a tick, so 0 is not sent.
                report(new AdNews(AdEvent.Tick, left * 1000));
            },
            Ended = () => view.Close(),
        });
        view.Report(AdEvent.Shown, AdEvent.Exposed);
        return view.Root;
    }
}
