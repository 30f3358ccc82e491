/*
 * Shows short tips on two separate banners, each driven by its own game event. OnShow subscribes
 * the two handlers, and OnHide, which also runs on destruction, removes them. Each handler gives
 * Present its own image, label and tween field, so a tip on one banner does not interrupt the
 * other.
 */
namespace Gorvindle.Client.UI;

/// <summary>Two fading banners: one for the stage screen's refusals, one for those of the cash windows.</summary>
public sealed class UITips : UIBase
{
    private Tween? _showing;
    private Tween? _showing2;

    public required Image msg_go { get; init; }

    public required Image msg_go2 { get; init; }

    public required Label text { get; init; }

    public required Label text2 { get; init; }

    public float showTime { get; set; } = 2;

    public float animTime { get; set; } = 0.15f;

    protected override void OnShow(object[] args)
    {
        // A screen that is shown again must not listen twice.
        OnHide();
        GEM.instance.AddEvent<string>(GameEventEnum.showTips, ShowFirst);
        GEM.instance.AddEvent<string>(GameEventEnum.showTips2, ShowSecond);
    }

    protected override void OnHide()
    {
        GEM.instance.RemoveEvent<string>(GameEventEnum.showTips, ShowFirst);
        GEM.instance.RemoveEvent<string>(GameEventEnum.showTips2, ShowSecond);
    }

    protected override void WhenDestroyed() => OnHide();

    private void ShowFirst(string tip) => Present(msg_go, text, tip, ref _showing);

    private void ShowSecond(string tip) => Present(msg_go2, text2, tip, ref _showing2);

    private void Present(Image banner, Label label, string tip, ref Tween? showing)
    {
        // Ends the earlier run first, so that its fade-out and deactivation cannot strike the new
        // tip.
        showing?.Stop();
        banner.Node.Active = true;
        banner.Color = Color.White.WithAlpha(0);
        label.Text = tip;
        // The fade-in runs within the wait: by default the banner is opaque after 0.15 s, starts
        // to fade at 2 s and is inactive at 2.15 s.
        showing = new Sequence()
            .Wait(showTime)
            .Join(banner.FadeTo(1, animTime))
            .Append(banner.FadeTo(0, animTime))
            .Then(() => banner.Node.Active = false);
    }
}
