namespace Gorvindle.Client.Wallet;

/// <summary>What the closed and the opened bag share: the flip with which they appear, and the countdown.</summary>
public abstract class RedBagPanel : Panel
{
    private const int CD_COUNT = 3;
    private const float TurnSeconds = 0.08f;
    private const float DropSeconds = 0.4f;

    private static readonly Vector2 EdgeOn = new(0, 1);

    private DelayedCall? _timer;
    private Tween? _flip;
    private Tween? _drop;

    /// <summary>The face on which the flip ends: the opened bag, where there is one.</summary>
    public Node BgHBKaiTrans { get; set; } = null!;

    /// <summary>The sealed face, which shows in passing.</summary>
    public Node BgHBGuanTrans { get; set; } = null!;

    public Node LayerContentTrans { get; set; } = null!;

    public Label Lb_Title { get; set; } = null!;

    public Label Lb_CountDown { get; set; } = null!;

    public override void hide(bool isFromClick = true)
    {
        _flip?.Stop();
        _drop?.Stop();
        base.hide(isFromClick);
    }

    protected override bool ShowAnimation(Action callback)
    {
        (maskImg.Alpha, rootGroup.Alpha) = (MaskAlpha, 1);
        BgHBKaiTrans.LocalScale = BgHBGuanTrans.LocalScale = EdgeOn;
        LayerContentTrans.Scaled(0);
        _drop = ui.Scaled(1.5f).ScaleTo(1, DropSeconds).Unscaled();
        _flip = new Sequence()
            .Append(BgHBKaiTrans.ScaleTo(1, TurnSeconds))
            .Append(BgHBKaiTrans.ScaleTo(EdgeOn, TurnSeconds))
            .Append(BgHBGuanTrans.ScaleTo(1, TurnSeconds))
            .Append(BgHBGuanTrans.ScaleTo(EdgeOn, TurnSeconds))
            .Call(() => LayerContentTrans.Scaled(1))
            .Append(BgHBKaiTrans.ScaleTo(1, TurnSeconds))
            .Unscaled()
            .Then(callback);
        return true;
    }

    /// <summary>Counts three seconds down, and then shows the close button.</summary>
    protected void StartCountDown(Node closeButton)
    {
        StopCountDown();
        var left = CD_COUNT;
        Lb_CountDown.Text = $"{left}";
        Lb_CountDown.Node.Active = true;
        _timer = Timers.Repeat(1, Tick, CD_COUNT);

        void Tick()
        {
            Lb_CountDown.Text = $"{--left}";
            Lb_CountDown.Node.Active = left > 0;
            closeButton.Active = left == 0;
        }
    }

    protected void StopCountDown()
    {
        _timer?.Cancel();
        Lb_CountDown.Node.Active = false;
    }

    protected override void WhenDestroyed()
    {
        _timer?.Cancel();
        _flip?.Stop();
        base.WhenDestroyed();
    }
}
