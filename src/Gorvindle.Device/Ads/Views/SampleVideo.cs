using System.Globalization;
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Device;

/// <summary>The rewarded video: a short flight through space that covers the game and closes by itself.</summary>
public static class SampleVideo
{
    public const string Name = nameof(SampleVideo);

    private const float DefaultSeconds = 3;

    /// <summary>The length of the video: the setting "SampleVideoSeconds", if that is a positive number.</summary>
    public static float Seconds =>
        float.TryParse(Platform.Settings.Get("SampleVideoSeconds", ""), CultureInfo.InvariantCulture, out var seconds)
        && seconds > 0 ? seconds : DefaultSeconds;

    /// <summary>
    /// Reports on the main thread: Shown and Exposed at once, then VideoCompleted, Rewarded and Closed, or Skipped and
    /// Closed if the player leaves early. Returns the view.
    /// </summary>
    public static Node Play(Action<AdNews> report)
    {
        var view = new AdView(Name, report);
        var sheet = view.Sheet;
        var product = SampleProduct.Trip;
        sheet.Sky().BlocksPointer = true;
        var flight = new SpaceFlight(sheet);

        AdView.Mark(sheet).Pinned(Align.TopLeft, 28, -44);
        var pill = sheet.Surface("Countdown", Surfaces.Well(Theme.Night, Theme.Capsule)).Sized(260, 52).Node;
        var countdown = pill.Pinned(Align.TopRight, -108, -36).Outlined("", Theme.BodySize, Theme.Royal, 236);
        sheet.RoundButton(Glyphs.Close, () => view.Close(AdEvent.Skipped), size: 62)
            .Named("Close")
            .Pinned(Align.TopRight, -28, -30);

        sheet.Number(product.Name, 56, 640).At(0, -310);
        sheet.Outlined(product.Slogan, Theme.HeadingSize, Theme.Royal, 640).At(0, -378);
        sheet.SideButton(SampleProduct.Invitation, view.Click, Theme.Go).Named("Look").At(0, -466);
        var bar = sheet.ProgressBar(0, "", 600, Theme.Gold).At(0, -552);
        sheet.Note(Pick("示例视频，提前关闭没有奖励", "A sample video. Closing it early gives no reward."), 660)
            .Inked(Theme.SoftLightInk)
            .At(0, -600);

        view.Root.Add(new Countdown
        {
            Seconds = Seconds,
            Advanced = progress =>
            {
                flight.Pose(progress);
                bar.Value = progress;
            },
            Ticked = left => countdown.Text = Pick($"{left} 秒后获得奖励", $"Reward in {left} s"),
            Ended = () => view.Close(AdEvent.VideoCompleted, AdEvent.Rewarded),
        });
        view.Report(AdEvent.Shown, AdEvent.Exposed);
        return view.Root;
    }
}
